/*
 * Fires lasers in small drop levels and checks both the path of the beam and what it does to
 * characters. The path is read from the beam's point list after the game has run for a moment, and
 * the effects are read from the outcome or the character's state. Cutting the overhang supplies a
 * falling piece that can block the beam or press a button. Tests of the warm-up depend on exact
 * short runs, so their times must not be merged or lengthened.
 */
using Quillamon.Driver;

namespace Quillamon.Tests.Objects;

public sealed class LaserTests
{
    private const string Mirrors = """{ "kind": "girder", "rect": [-4, -3, 4, -2.8] }, { "kind": "girder", "rect": [-4, -1.6, 4, -1.4] }""";

    /// <summary>
    /// The count covers the start, the bounces and the end. A level beam at y = -2 meets the
    /// slanted girder at (2, -2) and turns, which makes 3; the absorber ends it at once, which
    /// makes 2, and so does a girder struck square on.
    /// </summary>
    [Theory]
    [InlineData("\"at\": [-3, -2.4], \"angle\": 62", Mirrors, 11)]
    [InlineData("\"at\": [-3, -2], \"angle\": 0", """{ "kind": "absorber", "rect": [1, -3, 2, -1] }""", 2)]
    [InlineData("\"at\": [-3, -2], \"angle\": 0", """{ "kind": "girder", "line": [[1, -3], [3, -1]] }""", 3)]
    [InlineData("\"at\": [-3, -2], \"angle\": 0", """{ "kind": "girder", "rect": [1, -3, 2, -1] }""", 2)]
    [InlineData("\"at\": [3, -2], \"angle\": 90", """{ "kind": "star", "at": [3, 0] }""", 2)]
    public void A_beam_is_reflected_until_something_ends_it_and_is_always_drawn(string laser, string objects, int points)
    {
        using var game = DropLevel.Play($$"""{ "kind": "laser", {{laser}} }, {{objects}}""");
        game.Run(0.5f);
        Assert.Equal(points, game.Get<Laser>().lr.Points.Count);
    }

    [Fact]
    public void A_piece_that_falls_into_the_beam_stops_it_where_it_lands()
    {
        using var game = DropLevel.Play("""
            { "kind": "laser", "at": [3.5, -3.7], "angle": 180 }, { "kind": "absorber", "rect": [-4, -4, -3.6, -3] }
            """);
        // The list is fetched once and read again after the cut, so the laser has to refill this
        // same list and not replace it.
        var beam = game.Get<Laser>().points;
        game.Run(0.5f);
        Assert.Equal(-3.6f, beam[^1].X, 0.01f);
        game.CutOverhang();
        game.Run(2.5f);
        Assert.Equal(2, beam.Count);
        // The beam comes from the right, so it now ends on the right-hand side of the landed piece
        // instead of at the absorber's face at -3.6.
        Assert.Equal(1, beam[^1].X, 0.1f);
    }

    [Fact]
    public void The_beam_kills_once_it_has_warmed_up()
    {
        using var game = DropLevel.Play("""{ "kind": "laser", "at": [-3, -3.6] }, { "kind": "player", "at": [2, -4] }""");
        // These two runs bracket the warm-up: the player standing in the beam is alive after 0.25
        // s and dead by 0.45 s.
        game.Run(0.25f);
        Assert.False(game.Get<MoveableCharacter>().isDead);
        game.Run(0.2f);
        Assert.True(game.Get<MoveableCharacter>().isDead);
        Assert.Equal(Outcome.Lost, game.RunToOutcome(4));
    }

    [Theory]
    [InlineData(0.5f, Outcome.Won), InlineData(-3, Outcome.Lost)]
    public void A_button_clears_the_way(float buttonX, Outcome outcome)
    {
        // Invariant formatting keeps 0.5 from being written with a decimal comma, which would
        // break the JSON. At 0.5 the button lies under the falling piece, which switches the beam
        // off before the walker reaches x = 3; at -3 nothing lands on it and the walker dies.
        using var game = DropLevel.Play(FormattableString.Invariant($$"""
            { "kind": "laser", "id": "beam", "at": [3, 0], "angle": -90, "mount": 180 },
            { "kind": "button", "at": [{{buttonX}}, -4], "works": ["beam"] },
            { "kind": "player", "at": [1.6, -4] }, { "kind": "flag", "at": [3.8, -4] }
            """));
        game.Run(1);
        game.CutOverhang();
        Assert.Equal(outcome, game.RunToOutcome(10));
    }

    [Fact]
    public void A_laser_switched_off_while_warming_up_stays_off_and_gives_its_sparkle_back()
    {
        using var game = DropLevel.Play("""{ "kind": "laser", "at": [-3, -3.6] }, { "kind": "player", "at": [2, -4] }""");
        Assert.Single(game.All<SmokeFx>());
        // The switch comes before any time is run, so the warm-up is still pending. The player
        // stands where the kill test puts it, so surviving 4 s shows that the beam did not come on
        // later.
        game.Get<Laser>().Active(null);
        Assert.Equal(Outcome.Playing, game.RunToOutcome(4));
        Assert.Empty(game.All<SmokeFx>());
    }
}
