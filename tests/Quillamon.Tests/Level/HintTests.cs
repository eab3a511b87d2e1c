/*
 * Tests the hint of a level: which cutting steps it shows, when a cut follows a shown step, and
 * when shown steps go or come back. Each test starts a game on StillLevel's level, as it stands or
 * with its JSON text altered, and presses the hint button. It then looks at the activated steps of
 * whatever map is current at that moment.
 */
using Quillamon.Driver;
using static Quillamon.Tests.Screens.StillLevel;

namespace Quillamon.Tests.Level;

public sealed class HintTests
{
    private static int ShownSteps => LevelMap.Current.hint.list.Count(step => step.isActivated);

    // The first step runs down x = -2, one unit from the block's left end; the block is one unit high.
    [Theory]
    [InlineData(0.4f, 1, 0), InlineData(0.6f, 1.6f, 1)]
    public void A_cut_near_a_shown_step_follows_it_exactly_and_uses_it_up(float offset, float pieceWidth, int stepsLeft)
    {
        using var game = Play();
        // Read before the swipe, while the block is still whole and 6 wide. All pieces keep its
        // height, so a piece's mass divided by this gives its width.
        var massPerWidth = game.Get<Block>().GetRigidbody().Mass / 6;
        game.Click("Hud/Hint");
        game.Swipe(-2 + offset, 0, -2 + offset, -3);

        Assert.Equal(pieceWidth, game.All<Block>().Min(piece => piece.GetRigidbody().Mass) / massPerWidth, tolerance: 0.05f);
        Assert.Equal(stepsLeft, ShownSteps);
    }

    [Fact]
    public void A_step_that_was_paid_for_comes_back_by_itself_until_the_level_is_won()
    {
        using var game = Play();
        game.Click("Hud/Hint");
        game.Click("Hud/Retry");
        game.Run(2);
        Assert.Equal(1, ShownSteps);

        game.Win();
        game.Click("WinPanel/Retry");
        game.Run(2);
        Assert.Equal(0, ShownSteps);
    }

    [Fact]
    public void Steps_are_numbered_in_the_order_of_their_cuts()
    {
        // The times 0, 1 and 2 become 5, 2 and 9, so the step at x = 0 comes first. The last
        // pattern includes the start of "from", or it would also catch the step just moved to 2.
        var json = Json.Replace("\"time\": 0,", "\"time\": 5,", StringComparison.Ordinal)
            .Replace("\"time\": 1,", "\"time\": 2,", StringComparison.Ordinal)
            .Replace("\"time\": 2, \"from\": [2", "\"time\": 9, \"from\": [2", StringComparison.Ordinal);
        using var game = GameDriver.Play(json);
        game.Run(1.1f);
        game.Click("Hud/Hint");
        Assert.Equal(0, Assert.Single(LevelMap.Current.hint.list, step => step.isActivated).pointA.X, tolerance: 0.01f);
    }

    [Fact]
    public void A_tutorial_shows_its_whole_hint_for_nothing()
    {
        using var game = GameDriver.Play("{ \"tutorial\": true," + Json.TrimStart()[1..]);
        game.Run(1.1f);
        game.Click("Hud/Hint");
        Assert.Equal((3, 1), (ShownSteps, PrefInfo.GetTotalHint()));
    }
}
