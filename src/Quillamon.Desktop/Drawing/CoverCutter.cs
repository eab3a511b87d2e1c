namespace Quillamon.Desktop.Drawing;

/// <summary>Cuts the quads of a picture down to the rectangles of its <see cref="Cover"/>.</summary>
public sealed class CoverCutter
{
    private Vertex[] corners = new Vertex[64];
    private int[] triangles = new int[96];
    private int cornerCount;
    private int indexCount;

    public ReadOnlySpan<Vertex> Corners => corners.AsSpan(0, cornerCount);

    public ReadOnlySpan<int> Triangles => triangles.AsSpan(0, indexCount);

    /// <param name="first">The number by which <paramref name="quadTriangles"/> knows the first of <paramref name="quads"/>.</param>
    /// <returns>
    /// Whether the corners are whole quads, each an upright rectangle of the picture with one colour, and so could be
    /// cut. A quad of the picture's corners in order makes two triangles, as every sprite is drawn.
    /// </returns>
    public bool Cut(ReadOnlySpan<Vertex> quads, ReadOnlySpan<int> quadTriangles, int first, ReadOnlySpan<Rect> cover)
    {
        (cornerCount, indexCount) = (0, 0);
        if (quads.Length % 4 != 0 || quadTriangles.Length != quads.Length / 4 * 6)
            return false;
        for (var quad = 0; quad < quads.Length / 4; quad++)
        {
            foreach (var index in quadTriangles.Slice(6 * quad, 6))
            {
                if (index - first < 4 * quad || index - first >= 4 * quad + 4)
                    return false;
            }
            if (!CutQuad(quads.Slice(4 * quad, 4), cover))
                return false;
        }
        return true;
    }

    /// <param name="quad">Corners in order round the rectangle, the first and second sharing a row of the picture.</param>
    private bool CutQuad(ReadOnlySpan<Vertex> quad, ReadOnlySpan<Rect> cover)
    {
        var (a, b, c, d) = (quad[0], quad[1], quad[2], quad[3]);
        var isUpright = a.Uv.Y == b.Uv.Y && c.Uv.Y == d.Uv.Y && a.Uv.X == d.Uv.X && b.Uv.X == c.Uv.X;
        var isParallelogram = Vector2.DistanceSquared(a.Position + c.Position, b.Position + d.Position)
            < 1e-6f * Vector2.DistanceSquared(a.Position, c.Position);
        if (!isUpright || !isParallelogram || a.Color != b.Color || a.Color != c.Color || a.Color != d.Color
            || a.Uv.X == b.Uv.X || a.Uv.Y == d.Uv.Y)
            return false;

        // Positions are affine in the texture coordinates over the whole quad.
        var across = (b.Position - a.Position) / (b.Uv.X - a.Uv.X);
        var down = (d.Position - a.Position) / (d.Uv.Y - a.Uv.Y);
        var shown = new Rect(Vector2.Min(a.Uv, c.Uv), Vector2.Max(a.Uv, c.Uv));
        foreach (var rect in cover)
        {
            var part = rect.Intersect(shown);
            if (part.Size.X <= 0 || part.Size.Y <= 0)
                continue;
            Vector2 At(Vector2 uv) => a.Position + (uv.X - a.Uv.X) * across + (uv.Y - a.Uv.Y) * down;
            Grow();
            var start = cornerCount;
            foreach (var uv in (ReadOnlySpan<Vector2>)[part.Min, new(part.Max.X, part.Min.Y), part.Max, new(part.Min.X, part.Max.Y)])
                corners[cornerCount++] = new Vertex(At(uv), uv, a.Color);
            foreach (var offset in (ReadOnlySpan<int>)[0, 1, 2, 0, 2, 3])
                triangles[indexCount++] = start + offset;
        }
        return true;
    }

    private void Grow()
    {
        if (cornerCount + 4 > corners.Length)
            Array.Resize(ref corners, 2 * corners.Length);
        if (indexCount + 6 > triangles.Length)
            Array.Resize(ref triangles, 2 * triangles.Length);
    }
}
