/*
 * Plays the goal rules of a level, such as stars, crates in zones and blocks in bins, and checks
 * what counts, what pops and how the attempt ends. A typical test builds a DropLevel with a rule,
 * cuts the overhang so that a piece and anything on it falls, and then reads the tally or the
 * outcome. Several tests rely on timing, since popping and counting happen some time after
 * contact. Others call Retry to check that nothing of one attempt reaches the next.
 */
using Quillamon.Driver;

namespace Quillamon.Tests.Objects;

public sealed class TargetTests
{
    private const string Crates = """{ "kind": "crates" }""";
    private const string Bin = """{ "kind": "bin", "rect": [-0.5, -4, 1.5, -2.5] }""";
    private const string Zone = """{ "kind": "zone", "rect": [-2, -4, 3, -2.3] }""";
    /// <summary>
    /// Rests on the overhang, so it falls together with the piece that is cut off.
    /// </summary>
    private const string Rider = """{ "kind": "crate", "at": [0.5, 2.47] }""";

    /// <summary>
    /// Looks up the current map at each read, so after a retry it gives the tally of the new
    /// attempt and not of the old one.
    /// </summary>
    private static int Counted => LevelMap.Current.GetCurrentTarget();

    /// <summary>
    /// Pairs a rule with objects that one cut of the overhang satisfies. Both theories below use
    /// it, so a new row must be winnable by that cut and must not be won by the cuts at the left.
    /// </summary>
    public static TheoryData<string, string> OneLevelForEachRule => new()
    {
        { DropLevel.Goals, """{ "kind": "star", "at": [0.5, -1] }""" },
        { DropLevel.Goals, """{ "kind": "candy", "at": [0.5, -1] }""" },
        { """{ "kind": "collect", "target": 24 }""", Bin },
        { Crates, $"{Zone}, {Rider}" },
        { Crates, Zone + """, { "kind": "pumpkin", "at": [0.5, 2.5] }""" },
        { """{ "kind": "bulbs" }""", Zone + """, { "kind": "bulb", "at": [0.5, 2.5] }""" },
    };

    [Theory, MemberData(nameof(OneLevelForEachRule))]
    public void Each_rule_is_won_by_the_right_cut(string rule, string objects)
    {
        using var game = DropLevel.Play(objects, rule);
        // Three seconds without a cut must not win, or the win below would not be owed to the cut.
        Assert.Equal(Outcome.Playing, game.RunToOutcome(3));
        game.CutOverhang();
        // One cut of the three allowed; read before the game runs on to the win.
        Assert.Contains("1/3", game.TextsOf("Hud"));
        Assert.Equal(Outcome.Won, game.RunToOutcome(6));
    }

    [Theory, MemberData(nameof(OneLevelForEachRule))]
    public void Each_rule_is_lost_by_running_out_of_cuts(string rule, string objects)
    {
        using var game = DropLevel.Play(objects, rule);
        // Four cuts where three are allowed, set 0.2 apart at the left, away from the goal around
        // x = 0.5.
        foreach (var x in new[] { -2.8f, -2.6f, -2.4f, -2.2f })
        {
            game.Swipe(x, 3.5f, x, 0.5f);
            game.Run(0.3f);
        }
        Assert.Equal(Outcome.Lost, game.RunToOutcome(3));
    }

    [Fact]
    public void A_star_pops_only_for_a_block_of_its_colour_and_counts_a_moment_later()
    {
        using var game = DropLevel.Play("""
            { "kind": "star", "at": [0.5, 0] }, { "kind": "star", "at": [0.5, -1], "colour": "green" },
            { "kind": "star", "at": [0.5, -2], "colour": "red" }, { "kind": "crate", "at": [0.5, 2.47] }
            """, """{ "kind": "goals", "target": 3 }""", colour: "red");
        var stars = game.All<Star>();
        game.CutOverhang();
        // The red piece falls past the plain and the green star first, so the wait ends on the
        // third, the only one that matches.
        game.RunUntil(() => stars[2].isActivated, "the red star to pop");
        // Brackets the delay between pop and count: nothing yet at 0.65 s, counted by 0.75 s.
        game.Run(0.65f);
        Assert.Equal(0, Counted);
        game.Run(0.1f);
        Assert.Equal(1, Counted);
        Assert.Equal(stars[..2], game.All<Star>());
    }

    [Fact]
    public void A_star_popped_just_before_a_retry_neither_counts_nor_flies_on_in_the_next_attempt()
    {
        using var game = DropLevel.Play("""{ "kind": "star", "at": [0.5, -1] }""");
        game.CutOverhang();
        game.RunUntil(() => game.All<IconFly>().Count == 1, "the star's icon");
        // Retries while the icon is still in flight and its count is still to come. The later wait
        // gives a leftover count time to show up.
        GameController.Instance.Retry();
        game.Run(0.5f);
        Assert.Empty(game.All<IconFly>());
        game.Run(2);
        Assert.Equal((0, true), (Counted, GameController.Instance.IsLive));
    }

    /// <summary>
    /// In the first case the crate comes to rest in a zone of another colour; in the second the
    /// colour fits, but the zone hangs in mid-air and the crate leaves it at once.
    /// </summary>
    [Theory]
    [InlineData("""{ "kind": "zone", "rect": [-2, -4, 3, -2.3], "colour": "red" }""")]
    [InlineData("""{ "kind": "zone", "rect": [-2, -1, 3, 0.5] }""")]
    public void A_crate_does_not_pop_in_another_colours_zone_nor_in_one_that_it_only_falls_through(string zone)
    {
        using var game = DropLevel.Play($"{zone}, {Rider}", Crates);
        game.CutOverhang();
        game.Run(5);
        Assert.False(game.Get<StarBox>().isDestroyed);
    }

    [Theory]
    [InlineData(0, 0.15f), InlineData(6, 1)]
    public void A_crate_pops_sooner_at_rest_than_on_the_move(int speed, float seconds)
    {
        using var game = DropLevel.Play($$"""
            { "kind": "zone", "rect": [1.5, -4, 4, 5] }, { "kind": "crate", "at": [3, -3.63], "velocity": [0, {{speed}}] }
            """, Crates);
        var crate = game.Get<StarBox>();
        var start = Time.Game;
        // Gravity would slow the crate, so its speed is set again after each frame. At 6 a second
        // it climbs from -3.63 to about 2.4 in the second it needs, still inside the zone that
        // reaches up to 5.
        game.AfterFrame = speed > 0 ? () => crate.Node.Get<Body>().Velocity = new Vector2(0, speed) : null;
        game.RunUntil(() => crate.isDestroyed, "the crate to pop");
        Assert.Equal(seconds, Time.Game - start, 0.1f);
    }

    [Fact]
    public void A_crate_that_slides_from_one_zone_into_another_of_its_colour_pops_in_the_second()
    {
        using var game = DropLevel.Play("""
            { "kind": "zone", "rect": [0, -4, 1.5, -2.5] }, { "kind": "zone", "rect": [1.5, -4, 3, -2.5] },
            { "kind": "crate", "at": [1.2, -3.63], "velocity": [2.2, 0] }
            """, Crates);
        var crate = game.Get<StarBox>();
        game.RunUntil(() => crate.isDestroyed, "the crate to pop", 3);
        // The zones meet at x = 1.5, so this range lies wholly in the second one. Leaving the
        // first must not cost the crate its pop.
        Assert.InRange(crate.Node.Position.X, 1.75f, 2.8f);
    }

    [Fact]
    public void A_crate_in_the_pit_restarts_the_attempt_but_a_piece_does_not_and_neither_does_a_crate_after_the_win()
    {
        const string Pit = """{ "kind": "pit", "rect": [-1, -4, 2, -2] }""";
        const string Delivered = """{ "kind": "zone", "rect": [2.5, -4, 4, -3] }, { "kind": "crate", "at": [3.2, -3.63] }""";
        (string, Outcome)[] cases =
            [($"{Pit}, {Rider}", Outcome.Left), (Pit, Outcome.Playing), ($"{Pit}, {Rider}, {Delivered}", Outcome.Won)];
        // The crate in the pit ends the attempt as Left, and a bare piece leaves it in play. In
        // the third case a crate already stands in a zone, and the second before the cut gives it
        // time to pop and win, so the other crate reaches the pit too late to matter.
        foreach (var (objects, outcome) in cases)
        {
            using var game = DropLevel.Play(objects, Crates);
            game.Run(1);
            game.CutOverhang();
            game.Run(3);
            Assert.Equal(outcome, game.Outcome);
        }
    }

    [Fact]
    public void A_piece_counts_once_though_it_meets_two_bins_and_is_cut_before_it_vanishes()
    {
        // Both bins have the same rectangle, so the piece meets them together. The target of 80 is
        // far above its share of about 24, which keeps the attempt running.
        using var game = DropLevel.Play($"{Bin}, {Bin}", """{ "kind": "collect", "target": 80 }""");
        game.CutOverhang();
        game.RunUntil(() => Counted > 0, "the piece to be collected");
        // Cuts the piece after it was counted but before it is gone; its halves must vanish
        // without being counted again.
        game.Swipe(0.5f, -1, 0.5f, -5);
        game.Run(2);
        Assert.InRange(Counted, 24, 25);
        Assert.Single(game.All<Block>());
        Assert.Contains($"{Counted} / 80%", game.TextsOf("Bin"));

        GameController.Instance.Retry();
        game.Run(1.5f);
        // The retry must clear the shown tally and also let the same piece count anew.
        Assert.Contains("0 / 80%", game.TextsOf("Bin"));
        game.CutOverhang();
        game.Run(2);
        Assert.InRange(Counted, 24, 25);
    }

    [Theory]
    [InlineData(0.1f, 100), InlineData(0.2f, 96)]
    public void The_bins_share_one_tally_for_each_colour_and_forgive_the_last_percent(float crumb, int percent)
    {
        // Each red block covers 0.6, one per bin, and the crumb is a square left outside. With a
        // side of 0.1 the bins hold 1.2 of 1.21, or 99.2%, which is raised to 100. With 0.2 it is
        // 1.2 of 1.24, or 96.8%, which is cut to 96. The larger plain block in the second bin adds
        // nothing.
        using var game = DropLevel.Play(FormattableString.Invariant($$"""
            {{Bin}}, { "kind": "bin", "rect": [2, -4, 4, -2.5] },
            { "kind": "block", "rect": [0, -1, 1, -0.4], "colour": "red" },
            { "kind": "block", "rect": [2.5, -2, 3.5, -1.4], "colour": "red" },
            { "kind": "block", "rect": [2.5, 0, 3.5, 1] },
            { "kind": "block", "rect": [-3, -4, {{crumb - 3}}, {{crumb - 4}}], "colour": "red" }
            """), """{ "kind": "collect", "target": 100, "colour": "red" }""");
        game.Run(2);
        Assert.Equal(percent, Counted);
    }

    [Theory]
    [InlineData("default", 1, 0), InlineData("red", 2, 1)]
    public void A_shredder_destroys_only_its_own_colour_and_nothing_counts(string colour, int blocksLeft, int cratesLeft)
    {
        using var game = DropLevel.Play($$"""{{Rider}}, { "kind": "shredder", "rect": [-1, -1, 2, 0], "colour": "{{colour}}" }""", Crates);
        game.CutOverhang();
        game.Run(4);
        // A shredder of the default colour takes the fallen piece and the crate and leaves only
        // the block they were cut from; a red one lets both through. The tally stays at zero in
        // both cases.
        Assert.Equal((blocksLeft, cratesLeft, 0), (game.All<Block>().Count, game.All<StarBox>().Count, Counted));
    }
}
