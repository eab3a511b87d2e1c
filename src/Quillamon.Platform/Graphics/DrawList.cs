using System.Runtime.InteropServices;

namespace Quillamon.Platform.Graphics;

/// <summary>
/// One picture of the game as triangles and texts, back to front, for a host to put on a screen. Renderers add to it
/// in their own space, through <see cref="Transform"/>. Triangles may face either way.
/// </summary>
public sealed class DrawList
{
    private readonly List<DrawCommand> commands = [];
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];

    public DrawList() => Clear();

    public ReadOnlySpan<DrawCommand> Commands => CollectionsMarshal.AsSpan(commands);
    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);

    /// <summary>Screen pixels to a view unit, set by the host so that edges are softened by exactly one pixel.</summary>
    public float ScreenPixelsPerUnit { get; set; } = View.ArtPixelsPerUnit;

    /// <summary>From the current renderer's space to view units.</summary>
    public Matrix3x2 Transform { get; set; }

    public float Opacity { get; set; }

    /// <summary>The length of an art pixel in the current space: 1/64 in the world, 1/2 in a canvas.</summary>
    public float ArtPixel { get; set; }

    /// <summary>In view units.</summary>
    public Rect Clip { get; set; }

    /// <summary>View units to a unit of the current space, along its longer axis.</summary>
    public float Magnification =>
        Math.Max(new Vector2(Transform.M11, Transform.M12).Length(), new Vector2(Transform.M21, Transform.M22).Length());

    public void Clear()
    {
        commands.Clear();
        vertices.Clear();
        indices.Clear();
        (Transform, Opacity, ArtPixel, Clip) = (Matrix3x2.Identity, 1, 1 / View.ArtPixelsPerUnit, View.Bounds);
    }

    /// <summary>Makes this the same picture as another.</summary>
    public void CopyFrom(DrawList other)
    {
        Clear();
        commands.AddRange(other.Commands);
        vertices.AddRange(other.Vertices);
        indices.AddRange(other.Indices);
        ScreenPixelsPerUnit = other.ScreenPixelsPerUnit;
    }

    /// <summary>Whether any of a rectangle of the current space can be seen.</summary>
    public bool IsVisible(Rect rect) => rect.Transformed(Transform).Overlaps(Clip);

    /// <summary>Chooses the picture for the triangles that follow.</summary>
    /// <param name="stretch">Their size over the picture's own, in the current space.</param>
    public void Use(Sprite? sprite, float stretch = 1, bool isTiled = false)
    {
        var zoom = sprite is null ? 1 : stretch * Magnification * ArtPixel * View.ArtPixelsPerUnit;
        if (Commands is [.., { Text: null } last] && last.Sprite == sprite && last.IsTiled == isTiled && last.Zoom == zoom
            && last.Clip == Clip)
            return;
        commands.Add(new DrawCommand { Sprite = sprite, IsTiled = isTiled, Zoom = zoom, FirstIndex = indices.Count, Clip = Clip });
    }

    /// <summary>A colour as vertices take it, faded by the current opacity.</summary>
    public uint Pack(Color color) => color.WithAlpha(color.A * Opacity).Pack();

    /// <summary>Adds a corner and returns its index.</summary>
    public int AddVertex(Vector2 point, Vector2 uv, uint packedColor)
    {
        vertices.Add(new Vertex(Vector2.Transform(point, Transform), uv, packedColor));
        return vertices.Count - 1;
    }

    public void AddTriangle(int a, int b, int c)
    {
        indices.AddRange(a, b, c);
        CollectionsMarshal.AsSpan(commands)[^1].IndexCount += 3;
    }

    /// <summary>Adds two triangles between four corners given in order around them.</summary>
    public void AddQuad(int a, int b, int c, int d)
    {
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }

    public void AddText(TextBlock text, Color tint)
    {
        if (text.Markup.Length > 0 && IsVisible(Rect.Centred(text.Box)))
        {
            var zoom = Magnification * View.CanvasUnitsPerUnit;
            commands.Add(new DrawCommand { Text = text, TextTransform = Transform, TextTint = Pack(tint), Zoom = zoom, Clip = Clip });
        }
    }
}
