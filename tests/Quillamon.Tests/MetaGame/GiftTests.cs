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
        Assert.Equal(0, PrefInfo.GetCoin());

        ComeBack(game, days: 3);
        game.Click("Claim");
        Assert.Equal("+10", game.TakeReward());
        game.Click("Claim");
        Assert.Equal((1, 10), (calendar.currentDaily, PrefInfo.GetCoin()));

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
            Prefs.SetInt("CurrentDaily_Day", 15);
            PrefInfo.SetLastDailyReward(Time.Now.Date.AddDays(-1));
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
        using var game = GameDriver.Start(() => PrefInfo.SetGiftProgress(31));
        game.Click("GiftBox");
        Assert.EndsWith("left: 1", GiffProgressPanel.Instance.des.Value, StringComparison.Ordinal);
        Assert.Equal((true, false, 31), (game.IsShown("GiffProgressPanel"), game.IsShown("PresentBox"), PrefInfo.GetGiftProgress()));
    }

    [Fact]
    public void A_full_level_gift_pays_what_it_shows_before_it_is_unwrapped_and_starts_from_nothing()
    {
        using var game = GameDriver.Start(() => PrefInfo.SetGiftProgress(40));
        var before = AllStocks();
        game.Click("GiftBox");
        var paid = AllStocks() - before;
        Assert.Equal($"{paid}", game.Get<PresentBox2>().rewardText[0].Value);
        Assert.InRange(paid, 2, 60);

        game.Click("PresentBox/Present");
        game.RunUntilHidden("PresentBox", seconds: 4);
        Assert.Equal(before + paid, AllStocks());
        Assert.Equal(["0%"], game.TextsOf("GiftBox"));
    }

    [Fact]
    public void The_wheel_gives_two_spins_until_a_video_renews_them()
    {
        using var game = GameDriver.Start();
        var music = SoundManager.Instance.musicPlayer;
        game.Run(3);
        var volume = music.Volume;
        game.Click("WheelButton");
        for (var spin = 0; spin < 2; spin++)
        {
            var before = AllStocks();
            game.Click("DailySpin/Spin");
            game.Click("DailySpin/Spin");
            game.RunUntil(() => AllStocks() > before, "a prize", seconds: 10);
            game.Run(1);
            if (game.IsShown("PresentBox"))
                game.Press(Key.Back);
        }
        game.Click("DailySpin/Spin");
        game.RunUntilHidden("DailySpin", seconds: 1);
        Assert.Equal(volume, music.Volume);

        game.Click("WheelButton");
        Assert.Equal("BACK HOME", DailySpin.Instance.spinText.Value);
        MasterControl.Instance.ShowRewardedAd(RewardType.Spin);
        game.WatchVideo();
        game.RunUntil(() => DailySpin.Instance.spinText.Value == "LET'S SPIN!", "new spins");
        game.Run(0.2f);
        game.Press(Key.Back);
        game.RunUntilHidden("DailySpin", seconds: 1);
        Assert.Equal(volume, music.Volume);
    }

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
        game.Run(0.4f);
        game.Click("WheelButton");
        game.Run(1);
        var underWheel = music.Volume;
        game.Click("DailySpin/Close");

        Assert.Equal((0.05f, 0.8f), (underWheel, music.Volume));
    }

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
        Assert.Equal((prize.amount, prize.type == PrizeType.Coin ? prize.amount : 0), (AllStocks() - before, PrefInfo.GetCoin()));
    }

    private static int AllStocks() => PrefInfo.GetCoin() + PrefInfo.GetTotalHint() + PrefInfo.GetTotalSkip() + PrefInfo.GetHeartNoads();

    private static void ComeBack(GameDriver game, int days)
    {
        game.OpenTab("HomeTab");
        game.Calendar.Now += TimeSpan.FromDays(days);
        game.OpenTab("GiftTab");
    }
}
