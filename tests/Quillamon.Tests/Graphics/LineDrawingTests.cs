/*
 * Draws strokes into a DrawList and checks the geometry against the nib, the one picture that
 * lines are textured with. One test keeps texture coordinates inside the nib for awkward shapes;
 * the other checks that distance on the nib equals distance from the line, using DistanceToLine as
 * an independent measure.
 */
namespace Quillamon.Tests.Graphics;

public sealed class LineDrawingTests
{
    private const float Width = 0.1f;
    private const float Pixel = 1 / View.ArtPixelsPerUnit;

    public static TheoryData<string, Vector2[], bool> Lines => new()
    {
        { "a square", [new(0, 0), new(2, 0), new(2, 1), new(0, 1)], true },
        { "a zigzag with hairpin turns", [new(0, 0), new(1, 0.1f), new(0.2f, 0.3f), new(1.3f, 1.2f), new(1.1f, 0.2f)], false },
        { "a gentle curve", [.. Enumerable.Range(0, 12).Select(i => new Vector2(MathF.Cos(i * 0.2f), MathF.Sin(i * 0.2f)))], false },
        { "a sliver", [new(0, 0), new(3, 0.05f), new(0, 0.1f)], true },
    };

    /// <summary>Off the nib, the host would show a neighbouring picture on its atlas.</summary>
    [Theory]
    [MemberData(nameof(Lines))]
    public void Every_corner_of_a_line_lies_on_the_nib(string name, Vector2[] points, bool isClosed)
    {
        var list = new DrawList();
        list.DrawStroke(points, isClosed, Width, Color.White);

        // The whole stroke is one command with the nib as its sprite, so all the vertices checked
        // next take their coordinates from that picture.
        Assert.Same(LineDrawing.Nib, Assert.Single(list.Commands.ToArray()).Sprite);
        Assert.All(list.Vertices.ToArray(), vertex => Assert.True(
            vertex.Uv.X is >= -1e-4f and <= 1 + 1e-4f && vertex.Uv.Y is >= -1e-4f and <= 1 + 1e-4f, $"{name}: {vertex}"));
    }

    /// <summary>The nib's rim fades over the pixel inside the line's edge, along its sides and round its ends.</summary>
    [Fact]
    public void A_corner_of_a_line_lies_as_far_from_the_nib_s_middle_as_from_the_line()
    {
        Vector2[] points = [new(-1, 0.2f), new(1.5f, -0.4f)];
        var list = new DrawList();
        list.DrawStroke(points, isClosed: false, Width, Color.White);

        // The distance from the line's middle to the nib's rim: half the width less half a pixel,
        // plus the fade.
        var reach = (Width - Pixel) / 2 + LineDrawing.NibFade * Pixel;
        foreach (var vertex in list.Vertices)
        {
            // Coordinates run from 0 to 1 with the middle at 0.5, so a vertex at (1, 0.5) is 0.5
            // away, which doubled gives one full reach.
            var onNib = 2 * Vector2.Distance(vertex.Uv, new Vector2(0.5f)) * reach;
            Assert.Equal(DistanceToLine(vertex.Position, points, isClosed: false), onNib, 1e-5f);
        }

        // The host makes the nib for its size on the screen: the line and the fade on either side.
        var onScreen = LineDrawing.Nib.Bounds.Size.X * list.Commands[0].Zoom;
        // The expected size is twice the reach above, in pixels.
        Assert.Equal((Width + 2 * (LineDrawing.NibFade - 0.5f) * Pixel) * View.ArtPixelsPerUnit, onScreen, 0.001f);
    }

    /// <summary>
    /// Takes the least distance to any segment. Clamping the projection to 0..1 measures points
    /// beyond an end from the end itself, which makes the ends round. Neighbouring points must
    /// differ, as the squared length is a divisor.
    /// </summary>
    private static float DistanceToLine(Vector2 point, Vector2[] points, bool isClosed)
    {
        var nearest = float.MaxValue;
        // Four points make three segments when open and four when closed, the last leading back to
        // the first.
        for (var i = 0; i < (isClosed ? points.Length : points.Length - 1); i++)
        {
            var (from, to) = (points[i], points[(i + 1) % points.Length]);
            var along = Math.Clamp(Vector2.Dot(point - from, to - from) / (to - from).LengthSquared(), 0, 1);
            nearest = Math.Min(nearest, Vector2.Distance(point, from + along * (to - from)));
        }
        return nearest;
    }
}
