/*
 * Checks the daily calendar, the level gift and the prize wheel, mostly through the clicks a
 * player makes. Dates are moved through the game's Calendar, and ComeBack does this between two
 * visits to the gift page. Since a prize can be coins, hints, skips or hearts, payments are
 * measured as the rise in AllStocks. TakeASpin and AssertSpent carry the wheel tests through one
 * whole spin and the check that none is left.
 */
using Quillamon.Driver;

namespace Quillamon.Tests.MetaGame;

public sealed class GiftTests
{
    [Fact]
    public void The_calendar_gives_one_gift_for_each_new_date_however_far_the_clock_jumps()
    {
        using var game = GameDriver.Start();
        var calendar = game.Get<DailyGif>();
        game.OpenTab("GiftTab");
        game.Click("Claim");
        // On the date of the first start there is nothing to claim yet.
        Assert.Equal(0, PrefInfo.GetCoin());

        // Three days pass but only one gift is due, so the second click on Claim adds nothing to
        // the 10 coins.
        ComeBack(game, days: 3);
        game.Click("Claim");
        Assert.Equal("+10", game.TakeReward());
        game.Click("Claim");
        Assert.Equal((1, 10), (calendar.currentDaily, PrefInfo.GetCoin()));

        // The clock now stands one day before the last claim, which is no new date. Two days
        // forward from here is one day after that claim, so day 2 is due.
        ComeBack(game, days: -1);
        Assert.Equal((1, false), (calendar.currentDaily, calendar.claimBtn.Interactable));

        ComeBack(game, days: 2);
        Assert.Contains("TODAY", game.TextsOf("Day2"));
    }

    [Fact]
    public void The_last_day_gives_a_character_and_after_a_day_of_rest_the_calendar_begins_again()
    {
        using var game = GameDriver.Start(() =>
        {
            SaveKeys.DailyGiftDay.Set(15);
            PrefInfo.SetLastDailyReward(Time.Now.Date.AddDays(-1));
            // Day 1 is marked as claimed, so the calendar must clear this mark when it begins
            // again, or the last claim here would pay nothing.
            PrefInfo.SetDailyGiftClaimed(1, true);
        });
        var calendar = game.Get<DailyGif>();
        Assert.True(calendar.notiObj.IsActive);
        game.OpenTab("GiftTab");
        game.Click("Claim");
        Assert.Equal("<size=15>NEW CHARACTER</size>\nPatch", game.TakeReward());
        Assert.Equal((15, true), (PrefInfo.GetCharacterId(), PrefInfo.IsCharacterUnlocked(15)));

        ComeBack(game, days: 1);
        Assert.False(calendar.claimBtn.Interactable);
        ComeBack(game, days: 1);
        game.Click("Claim");
        Assert.Equal("+10", game.TakeReward());
    }

    [Fact]
    public void The_level_gift_stays_shut_one_level_short()
    {
        // The gift is full at 32, so 31 leaves one level to go.
        using var game = GameDriver.Start(() => PrefInfo.SetGiftProgress(31));
        game.Click("GiftBox");
        Assert.EndsWith("left: 1", GiffProgressPanel.Instance.des.Value, StringComparison.Ordinal);
        Assert.Equal((true, false, 31), (game.IsShown("GiffProgressPanel"), game.IsShown("PresentBox"), PrefInfo.GetGiftProgress()));
    }

    [Fact]
    public void A_full_level_gift_pays_what_it_shows_before_it_is_unwrapped_and_starts_from_nothing()
    {
        // 40 is 8 more than the gift needs. The surplus is not carried over, as the box shows 0%
        // afterwards.
        using var game = GameDriver.Start(() => PrefInfo.SetGiftProgress(40));
        var before = AllStocks();
        game.Click("GiftBox");
        // The stocks are read before the present is touched, so the rise proves that opening the
        // box already pays. Unwrapping must then add nothing more.
        var paid = AllStocks() - before;
        Assert.Equal($"{paid}", game.Get<PresentBox2>().rewardText[0].Value);
        Assert.InRange(paid, 2, 60);

        game.Click("PresentBox/Present");
        game.RunUntilHidden("PresentBox", seconds: 4);
        Assert.Equal(before + paid, AllStocks());
        Assert.Equal(["0%"], game.TextsOf("GiftBox"));
    }

    [Fact]
    public void The_wheel_gives_two_free_spins_a_day_however_often_the_game_starts_and_a_video_gives_them_back()
    {
        using var game = GameDriver.Start();
        game.Click("WheelButton");
        TakeASpin(game);
        game.Restart();
        var music = SoundManager.Instance.musicPlayer;
        // The music gets time to settle first, because the volume read here has to come back
        // exactly once the wheel is closed.
        game.Run(3);
        var volume = music.Volume;
        game.Click("WheelButton");
        TakeASpin(game);
        AssertSpent(game);
        game.Press(Key.Back);
        game.RunUntilHidden("DailySpin", seconds: 1);
        Assert.Equal(volume, music.Volume);

        // The spent spins must outlast a restart. The video then brings two more, and after those
        // only a new date helps.
        game.Restart();
        game.Click("WheelButton");
        AssertSpent(game);
        game.Click("DailySpin/VideoSpin");
        game.WatchVideo();
        game.RunUntil(() => game.IsShown("DailySpin/Spin"), "new spins");
        Assert.False(game.IsShown("DailySpin/VideoSpin"));
        TakeASpin(game);
        TakeASpin(game);
        AssertSpent(game);

        game.Press(Key.Back);
        game.RunUntilHidden("DailySpin", seconds: 1);
        game.Calendar.Now += TimeSpan.FromDays(1);
        game.Click("WheelButton");
        TakeASpin(game);
    }

    [Fact]
    public void A_restore_on_the_day_of_the_spins_leaves_them_spent()
    {
        using var game = GameDriver.Start();
        // This snapshot knows nothing of the two spins. Restoring it on the same day must still
        // leave them spent, just as restoring the later one does.
        var takenBeforeSpinning = PrefInfo.GetSaveData();
        game.Click("WheelButton");
        TakeASpin(game);
        TakeASpin(game);
        var takenAfter = PrefInfo.GetSaveData();
        foreach (var snapshot in new[] { takenBeforeSpinning, takenAfter })
        {
            Assert.True(PrefInfo.SetSaveData(snapshot));
            game.Restart();
            game.Click("WheelButton");
            AssertSpent(game);
        }
    }

    private static void TakeASpin(GameDriver game)
    {
        var before = AllStocks();
        game.Click("DailySpin/Spin");
        // The rise in stocks marks the moment of payment, so the balance must have been read
        // before the click.
        game.RunUntil(() => AllStocks() > before, "a prize", seconds: 10);
        game.Run(1);
        // Not each prize need bring up the present box, so the back key is pressed only when it is
        // there; otherwise it would go to the wheel.
        if (game.IsShown("PresentBox"))
            game.Press(Key.Back);
        game.RunUntilHidden("PresentBox", seconds: 2);
    }

    private static void AssertSpent(GameDriver game)
    {
        Assert.Equal((false, true), (game.IsShown("DailySpin/Spin"), game.IsShown("DailySpin/VideoSpin")));
        Assert.Contains("Today's free spins are used up.\nWatch a video to spin again!", game.TextsOf("DailySpin"));
    }

    /// <summary>
    /// The wheel is shut once just after it starts and once well into its turn. Either way the spin
    /// is not lost, and the rise must match a prize amount of the catalogue.
    /// </summary>
    [Theory]
    [InlineData(0.1f), InlineData(1)]
    public void A_wheel_shut_while_it_turns_comes_to_rest_at_once_and_pays(float turning)
    {
        using var game = GameDriver.Start();
        game.Click("WheelButton");
        var before = AllStocks();
        game.Click("DailySpin/Spin");
        game.Run(turning);
        game.Press(Key.Back);
        game.Run(1.5f);

        Assert.False(game.IsShown("DailySpin"));
        Assert.Contains(AllStocks() - before, Catalogue.WheelPrizes.Select(prize => prize.amount));
    }

    [Fact]
    public void A_wheel_opened_during_a_change_of_music_is_quiet_and_gives_the_new_track_its_full_volume()
    {
        using var game = GameDriver.Start();
        var music = SoundManager.Instance.musicPlayer;
        SoundManager.Instance.PlayMusic(SFX.ambience2, 0.8f);
        // The wheel opens in the middle of the change, when the volume is still on its way.
        // Closing must lead to the 0.8 asked for and not to the value of that moment.
        game.Run(0.4f);
        game.Click("WheelButton");
        game.Run(1);
        var underWheel = music.Volume;
        game.Click("DailySpin/Close");

        Assert.Equal((0.05f, 0.8f), (underWheel, music.Volume));
    }

    [Fact]
    public void The_wheel_comes_to_rest_with_the_pointer_well_inside_the_segment_that_it_pays()
    {
        // Ten degrees from a line, the pointer is plainly off it, and the peg has let the flapper go.
        var onALine = new List<float>();
        for (var seed = 1; seed <= 12; seed++)
        {
            using var game = GameDriver.Start(new DriverOptions { Seed = seed });
            game.Click("WheelButton");
            var before = AllStocks();
            game.Click("DailySpin/Spin");
            game.RunUntil(() => AllStocks() > before, "a prize", seconds: 12);
            // The wheel runs on for 3 seconds after paying, so that a late movement or a second
            // payment would show in the checks below.
            game.Run(3);
            var angle = DailySpin.Instance.wheelTransform.LocalRotation;
            // The eight segments are 45 degrees wide. At 95 degrees the remainder is 5, too near a
            // line, while 110 leaves 20 and is well inside segment 2.
            if (angle % 45 is < 10 or > 35)
                onALine.Add(angle);
            Assert.Equal(Catalogue.WheelPrizes[(int)(angle / 45)].amount, AllStocks() - before);
        }
        Assert.Empty(onALine);
    }

    /// <summary>
    /// Just past a line the flapper still points into the segment before: 183 / 45 would give 4 but
    /// 3 is paid, and 3 degrees wraps round to 7. At 190 the flapper points into 4.
    /// </summary>
    [Theory]
    [InlineData(183, 3), InlineData(190, 4), InlineData(3, 7), InlineData(44, 0)]
    public void The_wheel_pays_the_segment_that_the_flapper_points_into(float angle, int segment)
    {
        using var game = GameDriver.Start();
        game.Click("WheelButton");
        var before = AllStocks();
        DailySpin.Instance.TurnTo(angle);
        DailySpin.Instance.OnSpinSucceed();
        game.Run(1);

        var prize = Catalogue.WheelPrizes[segment];
        // The total alone cannot tell one kind of prize from another, so the coins are checked
        // too: they rise for a coin prize and stay at 0 for the rest.
        Assert.Equal((prize.amount, prize.type == PrizeType.Coin ? prize.amount : 0), (AllStocks() - before, PrefInfo.GetCoin()));
    }

    /// <summary>
    /// All four stocks are added up, so a prize raises the sum by its amount whatever its kind.
    /// </summary>
    private static int AllStocks() => PrefInfo.GetCoin() + PrefInfo.GetTotalHint() + PrefInfo.GetTotalSkip() + PrefInfo.GetHeartNoads();

    /// <summary>
    /// The date changes while the gift page is away, so returning to it makes the calendar look at
    /// the new date. Negative days turn the clock back.
    /// </summary>
    private static void ComeBack(GameDriver game, int days)
    {
        game.OpenTab("HomeTab");
        game.Calendar.Now += TimeSpan.FromDays(days);
        game.OpenTab("GiftTab");
    }
}
