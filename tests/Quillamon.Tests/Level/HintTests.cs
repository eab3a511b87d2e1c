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
}
