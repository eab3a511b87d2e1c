namespace Quillamon.Content.Levels;

/// <summary>A level object with an outline: a rectangle, a plank along a line, a circle or any simple polygon.</summary>
public abstract record ShapedObject : LevelObject
{
    private const int CircleCorners = 20;

    public Rect? Rect { get; init; }
    public Vector2[]? Points { get; init; }

    /// <summary>The two ends of a plank's middle line.</summary>
    public Vector2[]? Line { get; init; }

    public float Thickness { get; init; } = 0.3f;

    /// <summary>[x, y, radius].</summary>
    public float[]? Circle { get; init; }

    /// <summary>In the level's space, anticlockwise.</summary>
    public Vector2[] Outline() => Polygon.Tidy(AuthoredOutline());

    public override Vector2 Anchor() => Polygon.Centroid(Outline());

    public override string? FindFault()
    {
        if (new object?[] { Rect, Points, Line, Circle }.Count(shape => shape is not null) != 1)
            return "it needs exactly one of rect, points, line and circle";
        return Polygon.IsValid(AuthoredOutline()) ? null : "its outline is incomplete, has no area or crosses itself";
    }

    private Vector2[] AuthoredOutline()
    {
        if (Line is [var from, var to])
        {
            var side = (to - from).Normalised().Perpendicular() * Thickness / 2;
            return [from - side, to - side, to + side, from + side];
        }
        if (Circle is [var x, var y, var radius])
        {
            // A flat side at the bottom, at exactly the radius, lets it rest where it is put.
            var reach = radius / float.CosPi(1f / CircleCorners);
            Vector2 Corner(int i) => new Vector2(x, y) + Angles.Direction((i + 0.5f) * 360 / CircleCorners) * reach;
            return [.. Enumerable.Range(0, CircleCorners).Select(Corner)];
        }
        return Rect?.Corners() ?? Points ?? [];
    }
}
