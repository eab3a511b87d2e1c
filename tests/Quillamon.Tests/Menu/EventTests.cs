/*
 * Plays through the daily challenge, the special level text, the event pager and the lock overlay
 * in a running game. The challenge tests start from an Installation whose time servers are a dead
 * address followed by a FakeSite, so the site's Answer decides what the web clock says. The other
 * tests need no web time and start a plain GameDriver.
 */
using Quillamon.Driver;
using Quillamon.Tests.Services;

namespace Quillamon.Tests.Menu;

public sealed class EventTests : IDisposable
{
    private static readonly DateTime WebTime = new(2031, 3, 7, 18, 5, 0);

    private readonly FakeSite site = new() { Answer = _ => new WebReply(200, """{ "id": 1, "now": "2031-03-07T18:05Z" }""") };
    private readonly Installation home;

    /// <summary>
    /// The dead server comes first, so the web time can only be had by going on to the second one.
    /// </summary>
    public EventTests() => home = new Installation(new { timeServers = new[] { FakeSite.Down, site.Address } });

    public void Dispose()
    {
        home.Dispose();
        site.Dispose();
    }

    [Theory]
    [InlineData(1, "1", "Ready!"), InlineData(121, "?", "")]
    public void The_challenge_shows_its_day_and_never_starts_a_level(int day, string dayText, string timeText)
    {
        using var game = home.Start(() =>
        {
            PrefInfo.SetDayDailyChallenge(day);
            PrefInfo.SetDailyDayUnlock(day);
        });
        var challenge = DailyChallengeManager.Instance;
        Assert.Equal((dayText, timeText), (challenge.dayText.Value, challenge.timeText.Value));

        game.Click("DailyChallenge");
        game.Run(1);
        Assert.False(game.IsShown("Game"));
    }

    [Fact]
    public void The_challenge_counts_down_by_the_web_clock_and_announces_itself_once_no_message_is_open()
    {
        // The challenge falls due at 18:07:30 by the web clock, 150 seconds after the time that
        // the site reports.
        using var game = home.Start(() => PrefInfo.SetNextReadyTime(WebTime.AddSeconds(150)));
        game.Click("DailyChallenge");
        Assert.Contains("Please wait!\nRemaining: 00:01", game.TextsOf("MessagePanel"));

        // The site goes on answering 18:05 during these 185 seconds, so the countdown runs out
        // while the web time is still short of 18:07:30. The answer of 18:09 then lies past it.
        game.Run(185);
        Assert.Equal("00:00", DailyChallengeManager.Instance.timeText.Value);
        site.Answer = _ => new WebReply(200, """{ "id": 1, "now": "2031-03-07T18:09Z" }""");
        // The announcement uses the same MessagePanel, so it can only come once the first message
        // is closed.
        game.Click("MessagePanel/OK");
        game.Run(1);

        Assert.True(DailyChallengeManager.Instance.isReady);
        Assert.Contains(LanguageManager.LookUp("PlayItNow_Text"), game.TextsOf("MessagePanel"));
    }

    [Fact]
    public void A_special_levels_text_is_typed_without_pausing_on_a_space()
    {
        using var game = GameDriver.Start();
        var panel = SpecialLevelPanel.Instance;
        List<string> seen = [];
        // The hook is set before Show so that the empty start is recorded too. Distinct later
        // folds the frames in which nothing was typed, and "AB " with a trailing space must not be
        // among the rest.
        game.AfterFrame = () => seen.Add(panel.text.Value);

        panel.Show(new LevelData(1, GameMode.Normal), "AB CD");
        game.Run(1);

        Assert.Equal(["", "A", "AB", "AB C", "AB CD"], seen.Distinct());
    }

    [Fact]
    public void The_event_pager_settles_on_the_page_it_is_dragged_to()
    {
        using var game = GameDriver.Start();
        var pager = game.Get<EventSelectionPanel>();
        pager.Active();
        game.Run(0.5f);

        game.Drag(new Vector2(2, 0.5f), new Vector2(-2, 0.5f));
        game.Run(0.5f);

        Assert.Equal((GameMode.Event, -200f), (pager.selectedMode, pager.holder.LocalPosition.X));
        Assert.Equal([0.3f, 1], pager.dots.Select(dot => MathF.Round(dot.Color.A, 2)));
    }

    /// <summary>
    /// The player owns the price plus spare: -1 leaves him one coin short, and 500 leaves enough
    /// for a second charge to show in the balance.
    /// </summary>
    [Theory]
    [InlineData(-1, false), InlineData(500, true)]
    public void The_lock_overlay_charges_once_and_only_a_player_who_can_pay(int spare, bool unlocks)
    {
        using var game = GameDriver.Start();
        var price = Controller.Instance.priceData.GetPrice(1, GameMode.Normal);
        CoinManager.Instance.UpdateCoin(price + spare);
        var overlay = game.Get<LockPanel>();
        overlay.Show();
        overlay.SetUp(1, GameMode.Normal, unlocked: false);

        game.Click("LockPanel/Unlock");
        // The second click must change nothing, whether the first one paid or was refused.
        game.Click("LockPanel/Unlock");
        game.Run(1);

        Assert.Equal(unlocks ? spare : price + spare, PrefInfo.GetCoin());
        Assert.Equal((unlocks, !unlocks), (PrefInfo.GetChapterUnlock(1, GameMode.Normal), overlay.holder.IsShown));
    }
}
