/*
 * Checks how pictures with large empty areas are drawn in pieces. Cover.Of turns a raster into
 * rectangles in texture coordinates from 0 to 1, or null when the picture is to be drawn whole,
 * and CoverCutter then cuts a sprite's quad to such rectangles. The first two tests paint their
 * own rasters through Paint and Pen; the cutter tests give their covers by hand and so do not
 * depend on Cover.Of.
 */
using Quillamon.Desktop.Drawing;
using Quillamon.Media.Pictures;
using SkiaSharp;

namespace Quillamon.Tests.Desktop;

public sealed class CoverTests
{
    [Fact]
    public void A_ring_is_covered_where_it_shows_and_as_far_as_filtering_reaches_but_not_in_its_middle()
    {
        const int Side = 200;
        var ring = Paint(Side, canvas => canvas.DrawCircle(Side / 2f, Side / 2f, 90, Pen(SKPaintStyle.Stroke, 4)));

        var cover = Cover.Of(ring);

        Assert.NotNull(cover);
        Assert.False(Covers(cover, new Vector2(0.5f)), "the empty middle is drawn");
        // The stroke fills about 2π · 90 · 4 = 2262 of 40000 pixels, some 6%, so half the area is
        // a loose limit.
        Assert.True(cover.Sum(rect => rect.Size.X * rect.Size.Y) < 0.5f, "the cover saves little");
        for (var y = 0; y < Side; y++)
        {
            for (var x = 0; x < Side; x++)
            {
                // Antialiased edge pixels count too, since only a value of 0 is skipped.
                if (ring.Pixels[y * Side + x] == 0)
                    continue;

                // Every sample within a pixel of a pixel that shows anything lies in the cover.
                foreach (var near in (ReadOnlySpan<Vector2>)[new(x - 0.5f, y + 0.5f), new(x + 1.5f, y + 0.5f), new(x + 0.5f, y - 0.5f), new(x + 0.5f, y + 1.5f)])
                    Assert.True(Covers(cover, near / Side) || near.X < 0 || near.Y < 0 || near.X > Side || near.Y > Side, $"{near} is left out");
            }
        }
        for (var i = 0; i < cover.Length; i++)
        {
            // Rectangles may share an edge, as that intersection has no width or no height.
            for (var j = i + 1; j < cover.Length; j++)
                Assert.False(cover[i].Intersect(cover[j]) is { Size: { X: > 0, Y: > 0 } }, "rectangles overlap, and would blend twice");
        }
    }

    [Theory]
    [InlineData(200, "disc")]
    [InlineData(40, "ring")]
    public void A_picture_that_is_mostly_shown_or_small_is_drawn_whole(int side, string shape)
    {
        // Each case has one reason to be refused. The disc of radius 90 fills about 64% of its
        // 200-pixel square; the ring of radius 18 fills only about 21% of its square, so there it
        // is the size of 40 that decides.
        var picture = Paint(side, canvas => canvas.DrawCircle(side / 2f, side / 2f, side * 0.45f,
            Pen(shape == "disc" ? SKPaintStyle.Fill : SKPaintStyle.Stroke, 3)));

        Assert.Null(Cover.Of(picture));
    }

    [Fact]
    public void A_turned_quad_is_cut_to_the_cover_with_each_piece_where_the_picture_had_it()
    {
        // Corners round a turned, stretched rectangle, the picture's top left first, as a sprite is drawn.
        var place = Matrix3x2.CreateScale(3, 2) * Matrix3x2.CreateRotation(0.6f) * Matrix3x2.CreateTranslation(5, -1);
        Vertex[] quad = [.. ((Vector2[])[new(0, 0), new(1, 0), new(1, 1), new(0, 1)]).Select(uv => new Vertex(Vector2.Transform(uv, place), uv, 0xff00ff00))];
        Rect[] cover = [new(0, 0, 1, 0.25f), new(0.5f, 0.25f, 1, 1)];
        var cutter = new CoverCutter();

        // The quad's corners are numbered from 7, as in a larger vertex list, and the third
        // argument gives that first number.
        Assert.True(cutter.Cut(quad, [7, 8, 9, 7, 9, 10], 7, cover));

        // Two pieces of two triangles each, at three indices a triangle.
        Assert.Equal(12, cutter.Triangles.Length);
        foreach (var corner in cutter.Corners)
        {
            var expected = Vector2.Transform(corner.Uv, place);
            Assert.Equal(expected.X, corner.Position.X, 0.0001f);
            Assert.Equal(expected.Y, corner.Position.Y, 0.0001f);
            Assert.Equal(0xff00ff00, corner.Color);
        }
    }

    [Fact]
    public void Only_whole_quads_of_one_colour_are_cut()
    {
        Vertex[] quad = [new(new(0, 0), new(0, 0), 1), new(new(1, 0), new(1, 0), 1), new(new(1, 1), new(1, 1), 1), new(new(0, 1), new(0, 1), 1)];
        Rect[] cover = [new(0, 0, 0.5f, 0.5f)];
        var cutter = new CoverCutter();

        // The intact quad is cut, so the refusals below come from the one thing each changes: a
        // corner missing, a corner of another colour, and a texture corner moved so that the
        // picture is no longer a rectangle.
        Assert.True(cutter.Cut(quad, [0, 1, 2, 0, 2, 3], 0, cover));
        Assert.False(cutter.Cut(quad.AsSpan(0, 3), [0, 1, 2], 0, cover));
        Assert.False(cutter.Cut([.. quad[..3], quad[3] with { Color = 2 }], [0, 1, 2, 0, 2, 3], 0, cover));
        Assert.False(cutter.Cut([quad[0], quad[1], quad[2], quad[3] with { Uv = new(0.2f, 1) }], [0, 1, 2, 0, 2, 3], 0, cover));
    }

    /// <summary>
    /// Edges count as inside, so a sample on the seam of two rectangles is covered.
    /// </summary>
    private static bool Covers(Rect[] cover, Vector2 uv) =>
        cover.Any(rect => uv.X >= rect.Min.X && uv.X <= rect.Max.X && uv.Y >= rect.Min.Y && uv.Y <= rect.Max.Y);

    private static SKPaint Pen(SKPaintStyle style, float width) =>
        new() { Color = SKColors.Red, Style = style, StrokeWidth = width, IsAntialias = true };

    private static Raster Paint(int side, Action<SKCanvas> paint) => Raster.Paint(side, side, paint);
}
