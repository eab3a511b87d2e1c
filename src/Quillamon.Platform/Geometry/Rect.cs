/*
 * Keeps axis-aligned bounds: Around folds points into a rectangle, and Transformed passes the
 * moved corners back through it, so a turned rectangle grows. Nothing sorts the corners, so Min
 * must not exceed Max.
 */
namespace Quillamon.Platform.Geometry;

/// <summary>An upright rectangle, from its lowest to its highest corner.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Rect(float left, float bottom, float right, float top) : this(new Vector2(left, bottom), new Vector2(right, top)) { }

    public static Rect Unit => new(Vector2.Zero, Vector2.One);

    public Vector2 Size => Max - Min;
    public Vector2 Centre => (Min + Max) / 2;

    public static Rect Centred(Vector2 size) => new(-size / 2, size / 2);

    public static Rect Around(ReadOnlySpan<Vector2> points)
    {
        // Starting from a point keeps the origin out of the bounds; an empty span throws here.
        var bounds = new Rect(points[0], points[0]);
        foreach (var point in points)
            bounds = new Rect(Vector2.Min(bounds.Min, point), Vector2.Max(bounds.Max, point));
        return bounds;
    }

    /// <summary>The four corners, anticlockwise from the lowest.</summary>
    public Vector2[] Corners() => [Min, new(Max.X, Min.Y), Max, new(Min.X, Max.Y)];

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>
    /// Strict, so rectangles that only share an edge do not overlap, though Contains counts that
    /// edge.
    /// </summary>
    public bool Overlaps(Rect other) => Min.X < other.Max.X && Max.X > other.Min.X && Min.Y < other.Max.Y && Max.Y > other.Min.Y;

    public Rect Intersect(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        // Raising the top corner to min stops a negative size: 0 to 1 against 3 to 4 gives 3 to 3.
        return new Rect(min, Vector2.Max(min, Vector2.Min(Max, other.Max)));
    }

    /// <summary>The upright rectangle around this one after a transform.</summary>
    public Rect Transformed(in Matrix3x2 matrix) => Around(
    [
        Vector2.Transform(Min, matrix),
        Vector2.Transform(Max, matrix),
        Vector2.Transform(new Vector2(Min.X, Max.Y), matrix),
        Vector2.Transform(new Vector2(Max.X, Min.Y), matrix),
    ]);
}
