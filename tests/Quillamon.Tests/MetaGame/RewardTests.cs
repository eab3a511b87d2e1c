/*
 * Checks how rewards reach the balances in a running game, and how the pop-ups that announce them
 * hold and release Time.Scale. Each test starts its own game, triggers a reward through a panel, a
 * burst, a win or a restart, lets time pass with Run or Step, and then reads PrefInfo. PrefInfo
 * and the Instance singletons are static, so a test has to start its game before it touches them.
 */
using Quillamon.Driver;

namespace Quillamon.Tests.MetaGame;

public sealed class RewardTests
{
    /// <summary>
    /// The cut at x = -3 goes through a block on a ledge four units below the walk, so solving the
    /// level never disturbs the path from x = -1 to the flag.
    /// </summary>
    private const string WalkToTheFlag = """
        { "objects": [
          { "kind": "ground", "rect": [-4, -1, 4, 0] },
          { "kind": "ground", "rect": [-4, -5, -2, -4] },
          { "kind": "block", "rect": [-3.5, -4, -2.5, -3.5] },
          { "kind": "player", "at": [-1, 0] },
          { "kind": "flag", "at": [2, 0] }
        ],
          "solution": [{ "time": 0, "from": [-3, -3], "to": [-3, -4.3] }] }
        """;

    [Fact]
    public void The_start_up_gift_comes_once_a_day_and_its_pop_ups_close_by_themselves()
    {
        using var game = GameDriver.Start(new DriverOptions { IsNewPlayer = true });
        Assert.Equal((50, 0, 0f), (PrefInfo.GetCoin(), PrefInfo.GetHeartNoads(), Time.Scale));
        // Nothing is clicked in these 7.5 seconds, so the hearts and the restored time scale can
        // only come from pop-ups that ended on their own.
        game.Run(7.5f);
        Assert.Equal((50, 1f, false), (PrefInfo.GetHeartNoads(), Time.Scale, game.IsShown("RewardPanel")));

        game.Restart();
        Assert.Equal(["50"], game.TextsOf("CoinCounter"));
        game.Calendar.Now += TimeSpan.FromDays(1);
        game.Restart();
        Assert.Equal(["100"], game.TextsOf("CoinCounter"));
    }

    [Fact]
    public void Time_runs_again_after_a_pop_up_that_opened_in_the_start_freeze_and_reopened_while_closing()
    {
        using var game = GameDriver.Play(WalkToTheFlag, 5);
        Controller.Instance.PrepareGame(GameController.Instance.selectedLevelData);
        RewardPanel.Instance.SetUp("+1", 2, false);
        game.Run(1);
        Assert.Equal((0f, false), (Time.Scale, GameController.Instance.canSlice));

        game.Click("RewardPanel/OK");
        // Two frames leave the panel still closing when it is set up again.
        game.Step(2);
        RewardPanel.Instance.SetUp("+2", 2, false);
        game.Run(3);
        Assert.Equal((0f, true), (Time.Scale, RewardPanel.Instance.IsOpen));
        // The second pop-up gets no click: it is still open after 3 seconds and time runs again by
        // the fourth, although Time.Scale was 0 meanwhile.
        game.Run(1);
        Assert.Equal((1f, true), (Time.Scale, GameController.Instance.canSlice));
    }

    [Fact]
    public void Overlapping_bursts_are_credited_in_full_and_in_time_and_free_hearts_stop_at_their_cap()
    {
        using var game = GameDriver.Start(() => PrefInfo.SetHeartFree(30));
        RewardEffect.Instance.SetUpHeart(7, PrizeType.Heart, Vector2.Zero);
        RewardEffect.Instance.SetUp(100, PrizeType.Coin, Vector2.Zero, quick: true);
        game.Run(0.15f);
        // Part of the 100 coins must be in by now, which shows that a burst pays gradually.
        Assert.InRange(PrefInfo.GetCoin(), 30, 70);
        game.Run(0.2f);
        Assert.Equal(100, PrefInfo.GetCoin());

        RewardEffect.Instance.SetUp(20, PrizeType.Coin, Vector2.Zero, quick: false);
        // Flush pays the 20 coins with no frame in between; the later check for 120 shows they are
        // not paid again.
        RewardEffect.Instance.Flush();
        Assert.Equal(120, PrefInfo.GetCoin());
        game.Run(2);
        Assert.Equal((120, 50), (PrefInfo.GetCoin(), PrefInfo.GetHeartFree()));
        Assert.Empty(game.All<FlyingReward>());
    }

    [Fact]
    public void Quitting_in_the_middle_of_a_burst_loses_no_coins()
    {
        using var game = GameDriver.Start();
        RewardEffect.Instance.SetUp(30, PrizeType.Coin, Vector2.Zero, quick: false);
        game.Run(0.2f);
        game.Restart();
        Assert.Equal(30, PrefInfo.GetCoin());
    }

    [Theory]
    [InlineData(true), InlineData(false)]
    public void The_first_heart_pack_pays_on_the_spot_and_later_ones_on_the_win_panel(bool isFirst)
    {
        using var game = GameDriver.Play(WalkToTheFlag, 5, new DriverOptions
        {
            Prepare = () =>
            {
                PrefInfo.SetHeartFree(0);
                // The flag is the opposite of isFirst. Both cases must end with 35 hearts, so the
                // early payment is not repeated on the win panel.
                SaveKeys.FirstHeartPackTaken.Set(!isFirst);
            },
        });
        Assert.Equal(Outcome.Won, game.Solve());
        Assert.Equal(isFirst ? 35 : 0, PrefInfo.GetHeartFree());

        game.RunUntilShown("WinPanel");
        game.Run(2);
        Assert.Equal((35, 3, 1), (PrefInfo.GetHeartFree(), PrefInfo.GetCoin(), SaveKeys.HeartPackStep.Get()));
    }
}
