namespace Quillamon.Platform.Graphics;

/// <summary>A run of a <see cref="DrawList"/>'s triangles with one picture, or one text.</summary>
public struct DrawCommand
{
    /// <summary>What the vertices' coordinates refer to; none for plain colour and for text.</summary>
    public Sprite? Sprite;

    /// <summary>The picture repeats outside 0 to 1.</summary>
    public bool IsTiled;

    /// <summary>The picture's size on screen over its drawn size, at the design resolution: 1 for most.</summary>
    public float Zoom;

    public int FirstIndex;
    public int IndexCount;

    /// <summary>In view units.</summary>
    public Rect Clip;

    public TextBlock? Text;

    /// <summary>From the text's canvas units to view units.</summary>
    public Matrix3x2 TextTransform;

    /// <summary>Multiplies the text's own colours; premultiplied bytes, red lowest.</summary>
    public uint TextTint;
}

/// <summary>A corner of a triangle.</summary>
/// <param name="Position">In view units.</param>
/// <param name="Uv">In the picture: (0, 0) is its top left corner and (1, 1) its bottom right.</param>
/// <param name="Color">Premultiplied bytes, red lowest.</param>
public readonly record struct Vertex(Vector2 Position, Vector2 Uv, uint Color);
