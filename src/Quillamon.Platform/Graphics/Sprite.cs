namespace Quillamon.Platform.Graphics;

/// <summary>A named picture, which the host knows how to rasterise. There is one instance a name.</summary>
/// <param name="bounds">Its extent around its pivot, in art pixels, y up.</param>
/// <param name="border">For a nine-slice picture, the margins that do not stretch, in art pixels.</param>
public sealed class Sprite(string name, Rect bounds, Margins border = default)
{
    public string Name { get; } = name;
    public Rect Bounds { get; } = bounds;
    public Margins Border { get; } = border;

    public bool IsSliced => Border != default;

    public override string ToString() => Name;
}

/// <summary>A distance from each side of a rectangle.</summary>
public readonly record struct Margins(float Left, float Top, float Right, float Bottom);
