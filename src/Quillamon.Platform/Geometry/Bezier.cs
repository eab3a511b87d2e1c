namespace Quillamon.Platform.Geometry;

/// <summary>The arc of every hop and flight.</summary>
public static class Bezier
{
    /// <summary>The point at <paramref name="t"/> of the quadratic curve between two ends.</summary>
    public static Vector2 CalculatePoint(float t, Vector2 from, Vector2 control, Vector2 to) =>
        (1 - t) * (1 - t) * from + 2 * (1 - t) * t * control + t * t * to;
}
