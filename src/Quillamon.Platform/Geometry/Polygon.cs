namespace Quillamon.Platform.Geometry;

/// <summary>Measures and tests closed outlines of either winding.</summary>
public static class Polygon
{
    /// <summary>Points closer than this count as touching.</summary>
    private const float Tolerance = 1e-4f;

    public static float Area(ReadOnlySpan<Vector2> outline) => MathF.Abs(SignedArea(outline));

    /// <summary>Positive for a counter-clockwise outline.</summary>
    public static float SignedArea(ReadOnlySpan<Vector2> outline)
    {
        var twice = 0f;
        for (var i = 2; i < outline.Length; i++)
            twice += Cross(outline[i - 1] - outline[0], outline[i] - outline[0]);
        return twice / 2;
    }

    public static float Perimeter(ReadOnlySpan<Vector2> outline)
    {
        var length = 0f;
        for (var i = 0; i < outline.Length; i++)
            length += Vector2.Distance(outline[i], outline[(i + 1) % outline.Length]);
        return length;
    }

    /// <summary>The length from the first point to the last, without the edge that would close the outline.</summary>
    public static float OpenLength(Vector2[] points) => points.Zip(points.Skip(1), Vector2.Distance).Sum();

    public static Vector2 Centroid(ReadOnlySpan<Vector2> outline)
    {
        var moment = Vector2.Zero;
        for (var i = 2; i < outline.Length; i++)
        {
            var (a, b) = (outline[i - 1] - outline[0], outline[i] - outline[0]);
            moment += (a + b) * Cross(a, b);
        }
        return outline[0] + moment / (6 * SignedArea(outline));
    }

    public static bool Contains(ReadOnlySpan<Vector2> outline, Vector2 point)
    {
        var inside = false;
        for (var i = 0; i < outline.Length; i++)
        {
            var (a, b) = (outline[i], outline[(i + 1) % outline.Length]);
            if (a.Y > point.Y != b.Y > point.Y && point.X < a.X + (point.Y - a.Y) / (b.Y - a.Y) * (b.X - a.X))
                inside = !inside;
        }
        return inside;
    }

    /// <summary>The distance from a point to the filled shape: 0 inside it.</summary>
    public static float Distance(ReadOnlySpan<Vector2> outline, Vector2 point)
    {
        if (Contains(outline, point))
            return 0;
        var nearest = float.MaxValue;
        for (var i = 0; i < outline.Length; i++)
            nearest = MathF.Min(nearest, DistanceToEdge(outline[i], outline[(i + 1) % outline.Length], point));
        return nearest;
    }

    /// <summary>True when the outline encloses an area and neither crosses nor touches itself.</summary>
    public static bool IsValid(ReadOnlySpan<Vector2> outline)
    {
        var count = outline.Length;
        var area = Area(outline);
        if (!float.IsFinite(area) || area < Tolerance)
            return false;
        for (var i = 0; i < count; i++)
        {
            var (a, b) = (outline[i], outline[(i + 1) % count]);
            for (var ahead = 2; ahead < count; ahead++)
            {
                var (c, d) = (outline[(i + ahead) % count], outline[(i + ahead + 1) % count]);
                if (DistanceToEdge(a, b, c) < Tolerance || SegmentsCross(a, b, c, d))
                    return false;
            }
        }
        return true;
    }

    /// <summary>A counter-clockwise copy without the corners that lie on the edge between their neighbours.</summary>
    public static Vector2[] Tidy(ReadOnlySpan<Vector2> outline, float tolerance = Tolerance)
    {
        List<Vector2> corners = [.. outline];
        if (SignedArea(outline) < 0)
            corners.Reverse();
        for (var i = corners.Count - 1; i >= 0 && corners.Count > 3; i--)
        {
            if (DistanceToEdge(corners[(i + corners.Count - 1) % corners.Count], corners[(i + 1) % corners.Count], corners[i]) < tolerance)
                corners.RemoveAt(i);
        }
        return [.. corners];
    }

    internal static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>How far a point lies to the left of the line from a to b.</summary>
    internal static float LeftOf(Vector2 a, Vector2 b, Vector2 point) => Cross(Vector2.Normalize(b - a), point - a);

    internal static float DistanceToEdge(Vector2 a, Vector2 b, Vector2 point)
    {
        var along = a == b ? 0 : Vector2.Dot(point - a, b - a) / Vector2.DistanceSquared(a, b);
        return Vector2.Distance(point, Vector2.Lerp(a, b, Math.Clamp(along, 0, 1)));
    }

    internal static bool SegmentsCross(Vector2 a, Vector2 b, Vector2 c, Vector2 d) => Straddles(a, b, c, d) && Straddles(c, d, a, b);

    private static bool Straddles(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        var (first, second) = (LeftOf(a, b, c), LeftOf(a, b, d));
        return MathF.Min(first, second) < -Tolerance / 2 && MathF.Max(first, second) > Tolerance / 2;
    }
}
