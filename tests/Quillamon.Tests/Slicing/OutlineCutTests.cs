/*
 * Tests the geometry of cutting: how many pieces a segment makes of an outline, whether random
 * cuts leave sound pieces, and which outlines count as broken. The first and last tests call the
 * geometry directly, while the random one cuts bodies in a physics sandbox and then lets them
 * move. Its outlines and cut points partly share a grid, so that cuts often run exactly through
 * corners and along edges.
 */
using CsCheck;
using Quillamon.Tests.Physics;

namespace Quillamon.Tests.Slicing;

public sealed class OutlineCutTests
{
    /// <summary>
    /// Three wide and three high, with arms and floor one thick and a hollow from (1, 1) to (2, 3).
    /// </summary>
    private static readonly Vector2[] Cup = Sandbox.Outline(0, 0, 3, 0, 3, 3, 2, 3, 2, 1, 1, 1, 1, 3, 0, 3);

    /// <summary>Spiky stars, and skylines on a grid, whose corners and edges the grid's cuts run through.</summary>
    private static readonly Gen<Vector2[]> Outlines = Gen.OneOf(
        Gen.Float[0.3f, 3].Array[3, 20].Select(radii => radii.Select((r, i) => Angles.Direction(360f * i / radii.Length) * r).ToArray()),
        Gen.Int[-1, 3].Array[1, 6].Select(heights => (Vector2[])
        [
            new(-3, -2),
            .. heights.SelectMany((h, i) => new Vector2[] { new(i - 3, h), new(i - 2, h) }).Distinct(),
            new(heights.Length - 3, -2),
        ]));

    /// <summary>
    /// Free points in steps of a thousandth, or whole ones that fall on the skylines' corners.
    /// </summary>
    private static readonly Gen<Vector2> Points = Gen.OneOf(
        Gen.Select(Gen.Int[-4000, 4000], Gen.Int[-4000, 4000], (x, y) => new Vector2(x, y) / 1000),
        Gen.Select(Gen.Int[-4, 4], Gen.Int[-4, 4], (x, y) => new Vector2(x, y)));

    /// <summary>
    /// The last number is the count of pieces, and 0 means that nothing was cut. At height 2 a full
    /// cut takes the tops off both arms and leaves the rest, which makes 3. Ending at x = 2.5 it
    /// crosses the first arm alone, which makes 2.
    /// </summary>
    [Theory]
    [InlineData(-1, 2, 4, 2, 3)] // both arms
    [InlineData(-1, 2, 2.5f, 2, 2)] // ends inside the second arm
    [InlineData(-1, 1, 4, 1, 3)] // along the inner floor
    [InlineData(-1, -1, 1.5f, 1.5f, 2)] // corner to corner
    [InlineData(-1, 0, 4, 0, 0)] // along the base
    [InlineData(-1, 0.5f, 2, 0.5f, 0)] // ends inside
    [InlineData(1.2f, 2, 1.8f, 2, 0)] // in the hollow
    [InlineData(-1, 0.01f, 4, 0.01f, 0)] // a sliver
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 0)]
    public void A_cup_falls_into_as_many_pieces_as_the_segment_makes(float x1, float y1, float x2, float y2, int pieces) =>
        Assert.Equal(pieces, OutlineCut.Split(Cup, new(x1, y1), new(x2, y2)).Count);

    [Fact]
    public void Any_cuts_leave_valid_pieces_with_the_mass_of_the_whole() =>
        Gen.Select(Outlines, Gen.Select(Points, Points).Array[1, 5], Gen.Int[0, 3]).Sample((outline, cuts, turns) =>
        {
            using var box = new Sandbox();
            box.Add(default, new Body(), new PolygonCollider { Points = outline, Density = 2 }, new Sliceable()).Turned(45 * turns);
            // Later cuts also go through the pieces that earlier ones left.
            foreach (var (from, to) in cuts)
                box.Cut(from, to);

            // A body that has been cut stays in the level but hidden, so counting it would add its
            // mass twice.
            var pieces = box.Level.Children.Where(node => node.IsShown).ToArray();
            Assert.All(pieces, piece => Assert.True(Polygon.IsValid(piece.Get<PolygonCollider>().Points)));
            Assert.Equal(2 * Polygon.Area(outline), pieces.Sum(piece => piece.Get<Body>().Mass), 0.005f);
            // Pieces that overlapped would push one another sideways or into a spin. Untouched
            // ones just fall.
            box.Run(0.1f);
            Assert.All(pieces, piece => Assert.Equal(0, piece.Get<Body>().Velocity.X, 0.01f));
            Assert.All(pieces, piece => Assert.Equal(0, piece.Get<Body>().AngularVelocity, 0.5f));
        }, iter: 2000, threads: 1,
        print: sample => $"{string.Join(' ', sample.Item1)} cut {string.Join(' ', sample.Item2)} {sample.Item3}");

    /// <summary>
    /// In the second row the corner (1, 0) lies on the edge from (0, 0) to (2, 0). The last two
    /// rows enclose no area.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, 1, 1, 0, 0, 2)] // crosses itself
    [InlineData(0, 0, 2, 0, 2, 2, 1, 0, 0, 2)] // touches itself
    [InlineData(0, 0, 1, 0, 1, 0, 1, 1)] // repeats a corner
    [InlineData(0, 0, 1, 1, 2, 2)]
    [InlineData(0, 0, 1, 1)]
    public void A_broken_outline_is_not_valid(params int[] xy) =>
        Assert.False(Polygon.IsValid(Sandbox.Outline([.. xy.Select(n => (float)n)])));
}
