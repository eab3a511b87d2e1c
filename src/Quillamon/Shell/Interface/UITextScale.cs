namespace Quillamon.Shell;

/// <summary>Lays a text out in percent of its parent, with letters in proportion to the screen.</summary>
public sealed class UITextScale : PercentLayout
{
    /// <summary>The font size in percent of the screen's height.</summary>
    public float ratio = 10;

    protected override void Apply()
    {
        Node.Get<Text>().FontSize = (int)(ratio * Canvas.Size.Y / 100);
        Place(rect.Y, rect.Height);
    }
}
