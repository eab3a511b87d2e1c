using System.Runtime.InteropServices;

namespace Quillamon.Platform.Graphics;

/// <summary>Draws a line through local points, plain or with a picture repeated along it.</summary>
public sealed class LineRenderer : Renderer
{
    public List<Vector2> Points { get; init; } = [];
    public bool IsClosed { get; set; }
    public float Width { get; set; } = 0.05f;
    public Sprite? Tile { get; set; }

    /// <summary>Shifts the picture along the line, in tiles.</summary>
    public float TextureOffset { get; set; }

    protected internal override void Draw(DrawList list)
    {
        if (Tile is null)
            list.DrawStroke(CollectionsMarshal.AsSpan(Points), IsClosed, Width, Color);
        else
            list.DrawRibbon(Tile, CollectionsMarshal.AsSpan(Points), IsClosed, Width, TextureOffset, Color);
    }
}
