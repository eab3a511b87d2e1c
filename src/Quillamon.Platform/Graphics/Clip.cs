namespace Quillamon.Platform.Graphics;

/// <summary>Inside a canvas, hides whatever its node's children draw outside a rectangle centred on the node.</summary>
public sealed class Clip(Vector2 size) : Component
{
    public Vector2 Size { get; set; } = size;
}
