namespace Quillamon.Platform.Graphics;

/// <summary>Shows part of a detached world tree in a frame, as a still picture: nothing in the tree ever runs.</summary>
public sealed class TreePicture : Renderer
{
    private readonly Painter painter = new();

    public Node? Tree { get; set; }

    /// <summary>The frame, centred on the node.</summary>
    public Vector2 Size { get; set; }

    /// <summary>The part of the tree's world that fills the frame.</summary>
    public Rect Window { get; set; } = View.Bounds;

    protected internal override void Draw(DrawList list)
    {
        var frame = Rect.Centred(Size);
        if (Tree is null || !list.IsVisible(frame))
            return;
        var (clip, artPixel) = (list.Clip, list.ArtPixel);
        list.Clip = clip.Intersect(frame.Transformed(list.Transform));
        painter.Paint(Tree, list, Matrix3x2.CreateTranslation(-Window.Centre) * Matrix3x2.CreateScale(Size / Window.Size) * list.Transform);
        (list.Clip, list.ArtPixel) = (clip, artPixel);
    }
}
