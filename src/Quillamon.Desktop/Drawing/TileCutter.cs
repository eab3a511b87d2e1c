using System.Runtime.InteropServices;

namespace Quillamon.Desktop.Drawing;

/// <summary>
/// Cuts the triangles of a repeating picture along the edges of its tiles, so that every piece lies within one tile.
/// A picture in an atlas can then repeat, which the GPU only does for a texture of its own, and share a draw call with
/// the pictures around it.
/// </summary>
public sealed class TileCutter
{
    /// <summary>A piece of a triangle cut along four lines has at most seven corners.</summary>
    private const int MostCorners = 8;

    private readonly List<Vertex> corners = [];
    private readonly List<int> triangles = [];

    /// <summary>The pieces' corners, with coordinates from 0 to 1 within their tile.</summary>
    public ReadOnlySpan<Vertex> Corners => CollectionsMarshal.AsSpan(corners);

    /// <summary>The pieces, three corners each, numbered from 0.</summary>
    public ReadOnlySpan<int> Triangles => CollectionsMarshal.AsSpan(triangles);

    /// <summary>How many tiles the corners' texture coordinates span.</summary>
    public static int TilesSpanned(ReadOnlySpan<Vertex> vertices, Tiling tiling)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var vertex in vertices)
            (min, max) = (Vector2.Min(min, vertex.Uv), Vector2.Max(max, vertex.Uv));
        double across = tiling.HasFlag(Tiling.Across) ? MathF.Ceiling(max.X) - MathF.Floor(min.X) : 1;
        double down = tiling.HasFlag(Tiling.Down) ? MathF.Ceiling(max.Y) - MathF.Floor(min.Y) : 1;
        return (int)Math.Min(Math.Max(across, 1) * Math.Max(down, 1), int.MaxValue);
    }

    /// <param name="vertices">The corners that <paramref name="indices"/> name.</param>
    /// <param name="firstVertex">The number by which <paramref name="indices"/> know the first of them.</param>
    /// <param name="tiling">The directions in which the picture repeats. It is not cut in the others.</param>
    public void Cut(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, int firstVertex, Tiling tiling)
    {
        corners.Clear();
        triangles.Clear();
        Span<Vertex> triangle = stackalloc Vertex[3];
        Span<Point> whole = stackalloc Point[3];
        Span<Point> row = stackalloc Point[MostCorners];
        Span<Point> piece = stackalloc Point[MostCorners];
        for (var t = 0; t + 2 < indices.Length; t += 3)
        {
            for (var i = 0; i < 3; i++)
            {
                triangle[i] = vertices[indices[t + i] - firstVertex];
                whole[i] = new Point(triangle[i], i, IsCorner: true);
            }
            var (columns, rows) = (TileRange(triangle, tiling, Tiling.Across), TileRange(triangle, tiling, Tiling.Down));
            for (var y = rows.Start; y <= rows.End; y++)
            {
                var inRow = rows.Start == rows.End ? whole : ClipToTile(whole, row, triangle, isAcross: false, y);
                for (var x = columns.Start; x <= columns.End && inRow.Length >= 3; x++)
                {
                    var inTile = columns.Start == columns.End ? inRow : ClipToTile(inRow, piece, triangle, isAcross: true, x);
                    Emit(inTile, new Vector2(x, y));
                }
            }
        }
    }

    /// <summary>The first and last tile that a triangle touches in one direction.</summary>
    private static (int Start, int End) TileRange(ReadOnlySpan<Vertex> triangle, Tiling tiling, Tiling direction)
    {
        if (!tiling.HasFlag(direction))
            return (0, 0);
        var (min, max) = (float.MaxValue, float.MinValue);
        foreach (var corner in triangle)
        {
            var value = direction == Tiling.Across ? corner.Uv.X : corner.Uv.Y;
            (min, max) = (Math.Min(min, value), Math.Max(max, value));
        }
        var start = (int)MathF.Floor(min);
        return (start, Math.Max(start, (int)MathF.Ceiling(max) - 1));
    }

    /// <summary>
    /// What of a convex polygon within the triangle lies in one column or row of tiles. Where an edge is crossed, the
    /// crossing is worked out from the triangle's own side if the edge lies on one, else from the edge's ends; either
    /// way from the same points in the same order in every piece that meets there, so that they meet exactly and leave
    /// no crack between them.
    /// </summary>
    private static ReadOnlySpan<Point> ClipToTile(ReadOnlySpan<Point> polygon, Span<Point> into, ReadOnlySpan<Vertex> triangle,
        bool isAcross, int tile)
    {
        var count = 0;
        for (var i = 0; i < polygon.Length; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            var (start, end) = (Along(from.Vertex, isAcross), Along(to.Vertex, isAcross));
            if (start >= tile && start <= tile + 1)
                into[count++] = from;

            var side = SideOf(from, to);
            var (a, b) = side >= 0 ? (triangle[side], triangle[(side + 1) % 3]) : (from.Vertex, to.Vertex);
            var (first, second) = start < end ? (tile, tile + 1) : (tile + 1, tile);
            foreach (var line in (ReadOnlySpan<int>)[first, second])
            {
                if ((start - line) * (end - line) < 0)
                    into[count++] = new Point(Crossing(a, b, isAcross, line), side, IsCorner: false);
            }
        }
        return into[..count];
    }

    private static float Along(in Vertex vertex, bool isAcross) => isAcross ? vertex.Uv.X : vertex.Uv.Y;

    /// <returns>The triangle's side on which both points lie, or -1 if the edge between them runs along a tile's side.</returns>
    private static int SideOf(in Point from, in Point to)
    {
        for (var side = 0; side < 3; side++)
        {
            if (from.IsOn(side) && to.IsOn(side))
                return side;
        }
        return -1;
    }

    private static Vertex Crossing(Vertex a, Vertex b, bool isAcross, float line)
    {
        if (a.Uv.X > b.Uv.X || (a.Uv.X == b.Uv.X && a.Uv.Y > b.Uv.Y))
            (a, b) = (b, a);
        var (from, to) = (Along(a, isAcross), Along(b, isAcross));
        var t = (line - from) / (to - from);
        var uv = Vector2.Lerp(a.Uv, b.Uv, t);
        if (isAcross)
            uv.X = line;
        else
            uv.Y = line;
        return new Vertex(Vector2.Lerp(a.Position, b.Position, t), uv, Blend(a.Color, b.Color, t));
    }

    private static uint Blend(uint a, uint b, float t)
    {
        if (a == b)
            return a;
        var blended = 0u;
        for (var shift = 0; shift < 32; shift += 8)
        {
            var (from, to) = ((a >> shift) & 0xFF, (b >> shift) & 0xFF);
            blended |= (uint)MathF.Round(from + (to - (float)from) * t) << shift;
        }
        return blended;
    }

    /// <summary>Adds a convex piece as a fan, its coordinates made relative to its tile.</summary>
    private void Emit(ReadOnlySpan<Point> piece, Vector2 tile)
    {
        if (piece.Length < 3)
            return;
        var first = corners.Count;
        foreach (var corner in piece)
            corners.Add(corner.Vertex with { Uv = Vector2.Clamp(corner.Vertex.Uv - tile, Vector2.Zero, Vector2.One) });
        for (var i = 1; i + 1 < piece.Length; i++)
        {
            triangles.Add(first);
            triangles.Add(first + i);
            triangles.Add(first + i + 1);
        }
    }

    /// <summary>A corner of a piece.</summary>
    /// <param name="Side">
    /// The triangle's side that it lies on, or for one of the triangle's own corners, the side that starts there; -1 for
    /// neither.
    /// </param>
    private readonly record struct Point(Vertex Vertex, int Side, bool IsCorner)
    {
        public bool IsOn(int side) => Side == side || (IsCorner && (Side + 2) % 3 == side);
    }
}
