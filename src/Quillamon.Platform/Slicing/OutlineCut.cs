namespace Quillamon.Platform.Slicing;

/// <summary>The geometry of a cut: what a segment does to a simple outline, concave or not.</summary>
public static class OutlineCut
{
    /// <summary>A cut this close to a corner goes through it, so that no piece gets a needle of an edge.</summary>
    private const float CornerSnap = 0.003f;

    /// <summary>Twice the area over the perimeter, which is about the width of a strip. Thinner pieces cannot be simulated.</summary>
    private const float MinThickness = 0.025f;

    /// <summary>
    /// The counter-clockwise pieces, or none when nothing is cut. Only stretches that the segment crosses from edge to edge
    /// are cut, and only those that leave no sliver.
    /// </summary>
    public static List<Vector2[]> Split(ReadOnlySpan<Vector2> outline, Vector2 from, Vector2 to)
    {
        List<Vector2[]> pieces = [];
        if (Vector2.Distance(from, to) < CornerSnap)
            return pieces;
        Divide(WithCrossings(Polygon.Tidy(outline), from, to), from, to, pieces);
        if (pieces.Count == 1)
            pieces.Clear();
        return pieces;
    }

    private static Vector2[] WithCrossings(Vector2[] outline, Vector2 from, Vector2 to)
    {
        List<Vector2> ring = [];
        for (var i = 0; i < outline.Length; i++)
        {
            var (a, b) = (outline[i], outline[(i + 1) % outline.Length]);
            var (sideA, sideB) = (Polygon.LeftOf(from, to, a), Polygon.LeftOf(from, to, b));
            ring.Add(a);
            if (MathF.Min(sideA, sideB) < -CornerSnap && MathF.Max(sideA, sideB) > CornerSnap)
                ring.Add(Vector2.Lerp(a, b, sideA / (sideA - sideB)));
        }
        return [.. ring];
    }

    private static void Divide(Vector2[] ring, Vector2 from, Vector2 to, List<Vector2[]> pieces)
    {
        var stops = Enumerable.Range(0, ring.Length)
            .Where(i => Polygon.DistanceToEdge(from, to, ring[i]) <= CornerSnap)
            .OrderBy(i => Vector2.Dot(ring[i] - from, to - from))
            .ToArray();
        for (var i = 1; i < stops.Length; i++)
        {
            var (low, high) = (Math.Min(stops[i - 1], stops[i]), Math.Max(stops[i - 1], stops[i]));
            Vector2[] one = ring[low..(high + 1)];
            Vector2[] other = [.. ring[high..], .. ring[..(low + 1)]];

            // A chord that runs outside the shape winds one of its halves clockwise.
            if (!IsSoundPiece(one) || !IsSoundPiece(other))
                continue;
            Divide(one, from, to, pieces);
            Divide(other, from, to, pieces);
            return;
        }
        pieces.Add(Polygon.Tidy(ring));
    }

    private static bool IsSoundPiece(Vector2[] ring) =>
        2 * Polygon.SignedArea(ring) >= MinThickness * Polygon.Perimeter(ring) && Polygon.IsValid(ring);
}
