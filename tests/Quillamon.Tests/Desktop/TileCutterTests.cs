using Quillamon.Desktop.Drawing;

namespace Quillamon.Tests.Desktop;

public sealed class TileCutterTests
{
    // A quad whose texture coordinates are a turned, stretched copy of its positions, as a block's grain is.
    private static readonly Matrix3x2 ToUv = Matrix3x2.CreateRotation(0.4f) * Matrix3x2.CreateScale(0.9f, 1.3f)
        * Matrix3x2.CreateTranslation(-0.7f, 0.35f);

    private static readonly Vector2[] Corners = [new(0, 0), new(3.1f, 0.2f), new(2.6f, 2.4f), new(-0.3f, 1.9f)];
    private static readonly int[] Quad = [10, 11, 12, 10, 12, 13];

    [Theory]
    [InlineData(Tiling.Both), InlineData(Tiling.Across), InlineData(Tiling.Down)]
    public void Every_piece_lies_in_one_tile_and_shows_the_picture_where_it_was(Tiling tiling)
    {
        var (cutter, quad) = Cut(tiling);

        Assert.True(cutter.Triangles.Length > Quad.Length);
        var area = 0f;
        for (var t = 0; t < cutter.Triangles.Length; t += 3)
        {
            Vertex[] piece = [.. cutter.Triangles.Slice(t, 3).ToArray().Select(index => cutter.Corners[index])];
            area += Area(piece[0].Position, piece[1].Position, piece[2].Position);

            // The tile a piece lies in is the same for its three corners, and whole in the directions that repeat.
            var tile = Vector2.Transform(piece[0].Position, ToUv) - piece[0].Uv;
            foreach (var corner in piece)
            {
                Assert.InRange(corner.Uv.X, 0, 1);
                Assert.InRange(corner.Uv.Y, 0, 1);
                var offset = Vector2.Transform(corner.Position, ToUv) - corner.Uv;
                Assert.Equal(tile.X, offset.X, 0.001f);
                Assert.Equal(tile.Y, offset.Y, 0.001f);
            }
            if (tiling.HasFlag(Tiling.Across))
                Assert.Equal(MathF.Round(tile.X), tile.X, 0.001f);
            if (tiling.HasFlag(Tiling.Down))
                Assert.Equal(MathF.Round(tile.Y), tile.Y, 0.001f);
        }
        Assert.Equal(Area(quad[0], quad[1], quad[2]) + Area(quad[0], quad[2], quad[3]), area, 0.001f);
    }

    [Fact]
    public void The_pieces_of_two_triangles_meet_at_the_same_points_along_their_shared_edge()
    {
        var (cutter, _) = Cut(Tiling.Both);
        var (from, to) = (FromUv(Vector2.Transform(Corners[0], ToUv)), FromUv(Vector2.Transform(Corners[2], ToUv)));
        var onDiagonal = cutter.Corners.ToArray().Where(corner => MathF.Abs(Cross(to - from, corner.Position - from)) < 1e-4f)
            .GroupBy(corner => corner.Position).ToList();

        // Each point on the diagonal is met by pieces from both sides, at bit-for-bit the same place and colour.
        Assert.True(onDiagonal.Count > 2);
        Assert.All(onDiagonal, point => Assert.Single(point.Select(corner => corner.Color).Distinct()));
        Assert.All(onDiagonal, point => Assert.True(point.Count() >= 2, $"{point.Key} lies on one side only"));
    }

    [Fact]
    public void A_triangle_within_one_tile_is_left_whole()
    {
        Vertex[] small = [new(new(0, 0), new(2.1f, 3.1f), 1), new(new(1, 0), new(2.9f, 3.2f), 2), new(new(0, 1), new(2.2f, 3.9f), 3)];
        var cutter = new TileCutter();
        cutter.Cut(small, [0, 1, 2], 0, Tiling.Both);

        Assert.Equal([0, 1, 2], cutter.Triangles.ToArray());
        Assert.Equal(0.1f, cutter.Corners[0].Uv.X, 0.0001f);
        Assert.Equal(0.9f, cutter.Corners[2].Uv.Y, 0.0001f);
        Assert.Equal(2u, cutter.Corners[1].Color);
    }

    /// <returns>The cut, and the quad's corners.</returns>
    private static (TileCutter, Vector2[]) Cut(Tiling tiling)
    {
        Vector2[] uvs = [.. Corners.Select(corner => Vector2.Transform(corner, ToUv))];
        var (min, max) = (uvs.Aggregate(Vector2.Min), uvs.Aggregate(Vector2.Max));

        // A direction that does not repeat stays within one tile, as a strip's height does.
        Vector2 Squeezed(Vector2 uv) => new(
            tiling.HasFlag(Tiling.Across) ? uv.X : 0.1f + 0.8f * (uv.X - min.X) / (max.X - min.X),
            tiling.HasFlag(Tiling.Down) ? uv.Y : 0.1f + 0.8f * (uv.Y - min.Y) / (max.Y - min.Y));

        // Positions follow the coordinates, so that they keep to the same map.
        Vertex[] vertices =
        [
            .. uvs.Select((uv, i) => new Vertex(FromUv(Squeezed(uv)), Squeezed(uv), 0xFF000000u | (uint)(i * 60) << 8 | (uint)(200 - i * 50))),
        ];
        var cutter = new TileCutter();
        cutter.Cut(vertices, Quad, 10, tiling);
        return (cutter, [.. vertices.Select(vertex => vertex.Position)]);
    }

    private static Vector2 FromUv(Vector2 uv)
    {
        Matrix3x2.Invert(ToUv, out var fromUv);
        return Vector2.Transform(uv, fromUv);
    }

    private static float Area(Vector2 a, Vector2 b, Vector2 c) => MathF.Abs(Cross(b - a, c - a)) / 2;

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
