/*
 * Plays small levels built from JSON and checks how terrain and scenery treat what is in them.
 * Most tests take a driver from MachineYard, run it for a while and then read positions, sounds or
 * the outcome. Two need no running game: one hands an outline straight to GroundShape, the other
 * builds level previews and compares where the props stand. Each running game belongs to its own
 * test and is disposed at the end of it.
 */
using Quillamon.Content.Prefabs;
using Quillamon.Driver;

namespace Quillamon.Tests.Objects;

public sealed class TerrainTests
{
    /// <summary>
    /// Each thing starts with its centre at or near y = -1, and the two numbers bound its height
    /// after the run. A wooden block must climb past 0.5, a plastic one stays within 0.1 of its
    /// start, and a metal one, 0.6 high, comes to rest on the bottom at -3 with its centre at -3 +
    /// 0.3 = -2.7.
    /// </summary>
    [Theory]
    [InlineData("""{ "kind": "block", "rect": [-0.3, -1.3, 0.3, -0.7], "material": "wood" }""", 0.5f, 9)]
    [InlineData("""{ "kind": "block", "rect": [-0.3, -1.3, 0.3, -0.7], "material": "plastic" }""", -1.1f, -0.9f)]
    [InlineData("""{ "kind": "block", "rect": [-0.3, -1.3, 0.3, -0.7], "material": "metal" }""", -2.8f, -2.6f)]
    [InlineData("""{ "kind": "crate", "at": [0, -1] }""", 0.5f, 9)]
    [InlineData("""{ "kind": "crate", "at": [0, -1], "material": "metal" }""", -2.7f, -2.6f)]
    [InlineData("""{ "kind": "pumpkin", "at": [0, -1] }""", 0.5f, 9)]
    [InlineData("""{ "kind": "bulb", "at": [0, -1] }""", -1.1f, -0.9f)]
    public void Under_water_wood_rises_plastic_hangs_and_metal_sinks(string thing, float lowest, float highest)
    {
        using var game = MachineYard.Play($$"""
            { "kind": "pond", "rect": [-2, -3, 2, 1.5] },
            { "kind": "ground", "rect": [-2, 1.5, 2, 2] },
            {{thing}}
            """);
        game.Run(8);
        // Some things are found as a StarBox and others as plain blocks, so both lists are joined.
        // Single fails if the thing is in neither list, or if a second body turns up.
        var body = game.All<StarBox>().Select(crate => crate.Node.Get<Body>()).Concat(game.BlocksUpwards()).Single();
        Assert.InRange(body.Position.Y, lowest, highest);
    }

    [Theory]
    [InlineData(1.5f, Outcome.Lost), InlineData(0.15f, Outcome.Won)]
    public void The_walker_drowns_in_deep_water_and_wades_through_a_puddle(float depth, Outcome outcome)
    {
        // Both heights follow the depth, so the bank stays 0.05 above the water. A depth of 1.5
        // gives water at -1.5 and a bank at -1.45, while 0.15 gives -2.85 and -2.8. Invariant
        // formatting keeps the decimal point, without which the JSON would break under some
        // cultures.
        using var game = MachineYard.Play(FormattableString.Invariant($$"""
            { "kind": "ground", "rect": [-4.3, -3, -1, {{depth - 2.95f}}] },
            { "kind": "pond", "rect": [-1, -3, 1, {{depth - 3}}] },
            { "kind": "player", "at": [-2, {{depth - 2.95f}}] },
            { "kind": "flag", "at": [2, -3] }
            """));
        game.StartWalking();
        Assert.Equal(outcome, game.RunToOutcome());
        // The comparison works both ways: the loser must be in this animation, and the winner must
        // not be.
        Assert.Equal(outcome == Outcome.Lost, game.Get<MoveableCharacter>().Node.FindBelow<Skeleton>()!.CurrentName == "Chetduoi");
    }

    /// <summary>
    /// The limit itself still counts as light: 0.8 gives the light sound and 0.81 the heavy one.
    /// </summary>
    [Theory]
    [InlineData(0.8f, "splashLight"), InlineData(0.81f, "splashHeavy")]
    public void A_splash_goes_by_the_mass_that_falls_in(float mass, string sound)
    {
        using var game = MachineYard.Play("""
            { "kind": "pond", "rect": [-2, -3, 2, -1] },
            { "kind": "waterfall", "rect": [-0.5, -1, 0.5, 4] },
            { "kind": "block", "rect": [-0.3, 1, 0.3, 1.6], "material": "metal" }
            """);
        // Set after the level is built, to replace the mass the block was given there, and before
        // the first frame, so that it holds when the block reaches the water.
        game.BlocksUpwards()[0].Mass = mass;
        game.Run(2);
        // The block starts inside the waterfall and drops into the pond, yet exactly one splash
        // may be heard.
        Assert.Equal(
            [sound], game.Sounds.Played.Select(played => played.Name).Where(name => name.StartsWith("splash", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_lip_follows_slopes_and_stops_at_cliffs_and_under_what_covers_it()
    {
        // Listed anticlockwise, the top runs from right to left: a plateau at y = 3, a cliff down
        // at x = 4, a ledge at y = 1, a slope from x = 3 to 2 and a flat stretch to x = 0.
        Vector2[] hill = [new(0, -2), new(6, -2), new(6, 3), new(4, 3), new(4, 1), new(3, 1), new(2, 0), new(0, 0)];

        // Everything strictly between x = 0.5 and 1 counts as covered. The flat stretch therefore
        // splits into 0 to 0.5 and 1 to 2; the second piece runs on up the slope to the ledge and
        // ends at the cliff, where the plateau starts a surface of its own.
        var surfaces = GroundShape.OpenSurfaces(hill, point => point.X is > 0.5f and < 1);

        Assert.Equal(["0 0.5", "1 2 3 4", "4 6"],
            surfaces.Select(surface => string.Join(' ', surface.Select(point => FormattableString.Invariant($"{point.X:0.##}")))));
    }

    [Fact]
    public void Props_go_by_the_level_number_and_keep_out_of_water_and_away_from_the_puzzle()
    {
        var file = LevelFile.Parse("""
            { "objects": [
              { "kind": "ground", "rect": [-4.3, -7.6, 4.3, -3] },
              { "kind": "pond", "rect": [-2, -3, -1, -2] },
              { "kind": "block", "rect": [1, -3, 2, -2] }
            ] }
            """);

        // Every call builds the preview afresh, so comparing two calls for level 7 compares two
        // separate builds, not one list with itself.
        float[] Props(int level) => [.. LevelBuilder.BuildPreview(file, level).Children[0].Children.Select(prop => prop.Position.X)];

        Assert.Equal(Props(7), Props(7));
        Assert.NotEqual(Props(7), Props(8));
        // The pond covers x from -2 to -1 and the block 1 to 2, so the absolute value tests both
        // at once. The bounds 0.9 and 2.1 add a margin of 0.1 on each side, and twelve levels are
        // tried because the places change with the number.
        Assert.All(Enumerable.Range(0, 12).SelectMany(i => Props(1 + 20 * i)), x => Assert.False(MathF.Abs(x) is > 0.9f and < 2.1f));
    }

    [Fact]
    public void Scenery_drifts_round_sways_between_its_bounds_and_takes_turns()
    {
        using var game = MachineYard.Play("""
            { "kind": "prop", "at": [0, -3] }, { "kind": "eyes", "at": [0, 0] }, { "kind": "gear", "at": [1, 1] },
            { "kind": "cloud", "at": [0, 3] }, { "kind": "sandfall", "rect": [-3, -3, -2, 0] }, { "kind": "mist", "rect": [-4, -3, 4, -2] }
            """);
        var cloud = game.Find("World").Add(new Node("Fast").Drifting(new Vector2(-8, 3), toX: 8, pace: 0.05f));
        // The mist's speed is set to 1 so that its sway can be read as 0.9 to 1.1. The variant
        // shown now has to be noted before the run, since the last check asks for its successor.
        var (mist, variants) = (game.Get<ScrollSprite>(), game.Get<RandomObject>().objs);
        (mist.speed, mist.isLoop) = (1, true);
        var first = Array.FindIndex(variants, variant => variant.IsShown);
        List<float> offsets = [];
        game.AfterFrame = () => offsets.Add(mist.speed);

        game.RunUntil(() => cloud.LocalPosition.X > 7.8f, "the cloud to cross");
        // The position is compared exactly: coming round must put the cloud back on its starting
        // point, not merely near it.
        game.RunUntil(() => cloud.LocalPosition == new Vector2(-8, 3), "the cloud to come round", 1);
        game.Run(14);

        Assert.Equal(0.9f, offsets.Min(), 0.001f);
        Assert.Equal(1.1f, offsets.Max(), 0.001f);
        // Exactly one variant may be shown, and it must be the next in the array; the remainder
        // takes the last one back to index 0.
        Assert.Same(variants[(first + 1) % variants.Length], Assert.Single(variants, variant => variant.IsShown));
    }
}
