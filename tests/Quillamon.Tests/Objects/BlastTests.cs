/*
 * Tests what sets a TNT crate off and what its blast does to crates, players and loose objects.
 * The levels come from DropLevel, whose floor is at y = -4. A crate is set off by a flying box, by
 * the falling overhang or directly with Blow, and the outcome, speed or frame count is read after
 * a short run.
 */
using Quillamon.Driver;

namespace Quillamon.Tests.Objects;

public sealed class BlastTests
{
    /// <summary>
    /// Stands on the floor under the middle of the overhang, which spans x = 0 to 1, so the cut
    /// piece falls on it.
    /// </summary>
    private const string Crate = """{ "kind": "tnt", "at": [0.5, -3.63] }""";

    [Theory]
    [InlineData(2.2f, false), InlineData(2.3f, true)]
    public void Only_a_hard_hit_sets_a_crate_off(float speed, bool explodes)
    {
        using var game = DropLevel.Play("""{ "kind": "tnt", "at": [0, -2], "fixed": true }, { "kind": "box", "at": [-1.5, -2] }""");
        var box = game.Find("Box").Get<Body>();
        (box.GravityScale, box.Velocity) = (0, new Vector2(speed, 0));
        game.Run(1);
        Assert.Equal(explodes, game.Get<TNT>().isExploded);
    }

    [Fact]
    public void A_chain_runs_a_tenth_of_a_second_a_link_with_a_boom_of_its_own_and_stops_at_a_gap()
    {
        using var game = DropLevel.Play($$"""
            {{Crate}}, { "kind": "tnt", "at": [-1.5, -3.63] }, { "kind": "tnt", "at": [-3.5, -3.63] }, { "kind": "tnt", "at": [3, -3.63] }
            """);
        var crates = game.All<TNT>();
        game.CutOverhang();
        // ConvertAll runs at once and in order, so each wait begins where the last ended. A lazy
        // Select would wait again each time it was enumerated.
        var frames = crates[..3].ConvertAll(crate =>
        {
            game.RunUntil(() => crate.isExploded, "the next link");
            return Time.Frame;
        });
        game.Run(0.3f);
        // A tenth of a second is 6 frames at 60 a second, give or take one.
        Assert.All(frames.Zip(frames[1..]), link => Assert.InRange(link.Second - link.First, 5, 7));
        Assert.False(crates[3].isExploded);
        Assert.Equal(["tntExplode1", "tntExplode2", "tntExplode2"], game.Sounds.Played.Select(sound => sound.Name).Where(name => name.StartsWith("tnt", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData(2.6f, -3, true), InlineData(2.8f, -3, false), InlineData(2.6f, 1.5f, false)]
    public void A_blast_kills_within_its_circle_unless_something_is_in_between(float playerX, float wallX, bool dies)
    {
        using var game = DropLevel.Play(FormattableString.Invariant($$"""
            {{Crate}}, { "kind": "player", "at": [{{playerX}}, -4] }, { "kind": "girder", "line": [[{{wallX}}, -4], [{{wallX}}, -3]] }
            """));
        game.Run(0.5f);
        game.Get<TNT>().Blow();
        Assert.Equal(dies ? Outcome.Lost : Outcome.Playing, game.RunToOutcome(3));
    }

    [Fact]
    public void A_throw_changes_little_when_the_thrown_crate_stands_a_little_differently()
    {
        var speeds = new[] { 1.45f, 1.475f, 1.5f, 1.525f, 1.55f }.Select(x =>
        {
            using var game = DropLevel.Play(FormattableString.Invariant($$"""{{Crate}}, { "kind": "crate", "at": [{{x}}, -3.63] }"""));
            game.Run(0.5f);
            game.Get<TNT>().Blow();
            game.Run(0.15f);
            return game.Get<StarBox>().Node.Get<Body>().Velocity.X;
        }).ToList();
        Assert.InRange(speeds.Min(), 4, 12);
        Assert.InRange(speeds.Max() / speeds.Min(), 1, 1.15f);
    }
}
