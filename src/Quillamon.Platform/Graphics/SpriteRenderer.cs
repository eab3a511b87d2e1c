namespace Quillamon.Platform.Graphics;

/// <summary>Draws a picture with its pivot on the node.</summary>
public sealed class SpriteRenderer(Sprite? sprite = null) : Renderer
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>When set, the picture is stretched, nine-sliced or tiled over this size, centred on the node.</summary>
    public Vector2? Size { get; set; }

    public bool IsTiled { get; set; }

    /// <summary>Shifts a tiled picture, in tiles.</summary>
    public Vector2 TextureOffset { get; set; }

    protected internal override void Draw(DrawList list)
    {
        if (Sprite is null)
            return;
        if (IsTiled)
            list.DrawTiled(Sprite, Rect.Centred(Size ?? Sprite.Bounds.Size * list.ArtPixel), TextureOffset, Color);
        else if (Size is { } size)
            list.DrawSprite(Sprite, Rect.Centred(size), Color);
        else
            list.DrawSprite(Sprite, Color);
    }
}
