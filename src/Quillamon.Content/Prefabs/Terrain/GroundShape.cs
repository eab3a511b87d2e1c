namespace Quillamon.Content.Prefabs;

/// <summary>Finds, in an anticlockwise outline, the surfaces that lie open to the sky and the corners that hang free.</summary>
public static class GroundShape
{
    /// <summary>The upward part of the steepest face that still has a lip: about 55 degrees.</summary>
    private const float LeastUpward = 0.57f;

    private const float SampleStep = 0.05f;
    private const float Clearance = 0.04f;
    private const float ShortestSurface = 0.12f;
    private const float CornerRadius = 0.2f;
    private const int CornerSteps = 5;

    /// <summary>The stretches of upward faces with nothing on them, each from left to right.</summary>
    public static List<List<Vector2>> OpenSurfaces(Vector2[] outline, Func<Vector2, bool> isCovered)
    {
        var count = outline.Length;

        // Walking clockwise from the leftmost corner never starts in the middle of a surface.
        var leftmost = Array.IndexOf(outline, outline.MinBy(point => point.X));
        List<List<Vector2>> surfaces = [];
        for (var i = count; i > 0; i--)
        {
            foreach (var (from, to) in OpenParts(outline[(leftmost + i) % count], outline[(leftmost + i - 1) % count], isCovered))
            {
                if (surfaces is [.., var last] && Vector2.Distance(last[^1], from) < SampleStep / 10)
                    last.Add(to);
                else
                    surfaces.Add([from, to]);
            }
        }
        surfaces.RemoveAll(surface => Vector2.Distance(surface[0], surface[^1]) < ShortestSurface);
        return surfaces;
    }

    /// <summary>The outline with its free lower corners rounded off, as an island's are.</summary>
    public static Vector2[] Softened(Vector2[] outline, Func<Vector2, bool> isTouched)
    {
        List<Vector2> softened = [];
        for (var i = 0; i < outline.Length; i++)
        {
            var corner = outline[i];
            var (back, ahead) = (outline[(i + outline.Length - 1) % outline.Length] - corner, outline[(i + 1) % outline.Length] - corner);
            var isConvex = Vector2.Dot(ahead.Perpendicular(), back) > 0;
            var hangs = back.X <= 0 && ahead.X >= 0 && Vector2.Dot(back.Normalised(), ahead.Normalised()) < 0.3f;
            if (!isConvex || !hangs || isTouched(corner))
            {
                softened.Add(corner);
                continue;
            }
            var reach = Math.Min(CornerRadius, Math.Min(back.Length(), ahead.Length()) * 0.4f);
            var (start, stop) = (corner + back.Normalised() * reach, corner + ahead.Normalised() * reach);
            for (var step = 0; step <= CornerSteps; step++)
                softened.Add(Bezier.CalculatePoint((float)step / CornerSteps, start, corner, stop));
        }
        return [.. softened];
    }

    private static IEnumerable<(Vector2 From, Vector2 To)> OpenParts(Vector2 from, Vector2 to, Func<Vector2, bool> isCovered)
    {
        var up = (to - from).Normalised().Perpendicular();
        if (up.Y < LeastUpward)
            yield break;
        var samples = (int)MathF.Ceiling(Vector2.Distance(from, to) / SampleStep);

        Vector2 At(float sample) => Vector2.Lerp(from, to, sample / samples);

        var firstOpen = 0;
        for (var i = 0; i <= samples; i++)
        {
            if (i < samples && !isCovered(At(i + 0.5f) + up * Clearance))
                continue;
            if (i > firstOpen)
                yield return (At(firstOpen), At(i));
            firstOpen = i + 1;
        }
    }
}
