/*
 * Exercises the prompts that ask the player to rate the game, invite friends, visit a page or
 * claim a reminder, and checks when they pay. Rating, Social and StartsWithBanner bring a game to
 * the prompt in question. Time away is not waited for: ComeBack and StartsWithBanner move the
 * game's calendar, so a visit of two seconds is two notices with the clock set on between them.
 */
using Quillamon.Driver;
using Quillamon.Tests.MetaGame;

namespace Quillamon.Tests.Services;

public sealed class PromptTests
{
    private const string Store = "https://example.com/store";

    /// <summary>
    /// Two seconds away count as a visit and one does not, while without a store link even ten
    /// seconds earn nothing.
    /// </summary>
    [Theory]
    [InlineData(Store, 2, 1), InlineData(Store, 1, 0), InlineData("", 10, 0)]
    public void Five_stars_count_as_a_rating_only_after_a_real_visit_to_the_store(string storeLink, int secondsAway, int rated)
    {
        using var home = new Installation(new { storeLink });
        using var game = Rating(home, stars: 5);

        ComeBack(game, secondsAway);

        // Joining the links also catches a second opening, which would double the text.
        Assert.Equal(storeLink, string.Concat(game.Services.OpenedLinks));
        Assert.Equal(rated, Prefs.GetInt(SaveKeys.Rated.Name));
        game.RunUntilHidden("RatePanel", seconds: 1);
    }

    [Fact]
    public void The_rating_prompt_holds_up_the_way_from_level_30_until_it_is_left()
    {
        using var game = GameDriver.Start(() => SavePresets.ReachLevel(30));
        var file = LevelFile.Load(1);
        // Level 30 is given the map of level 1, so the solution in that file solves it. The source
        // has to be changed before ActiveGame starts the level.
        GameController.Instance.levelGenerator.ChangeSource(key => LevelBuilder.BuildMap(file, key.level));
        Controller.Instance.ActiveGame(DataLoader.Instance.Load()[0].Get(30));
        game.Follow(file);
        game.Solve();
        game.RunUntilShown("WinPanel/Next");
        GameController.Instance.ui.result.NextLevel();
        game.RunUntilShown("RatePanel");
        game.Run(3);
        // Level 30 is still selected three seconds after NextLevel, so the change waits for the
        // prompt to be left.
        Assert.Equal(30, GameController.Instance.selectedLevelData.level);

        game.Click("RatePanel/Leave");

        game.RunUntil(() => GameController.Instance.selectedLevelData.level == 31, "the next level");
    }

    [Fact]
    public void Fewer_stars_lead_to_the_form_which_closes_after_its_thanks()
    {
        using var home = new Installation();
        using var game = Rating(home, stars: 3);

        foreach (var button in new[] { "Feedback2", "Feedback0", "Send", "MessagePanel/OK" })
            game.Click(button);

        game.RunUntilHidden("RatePanel", seconds: 1);
        // The reasons are clicked as 2 and then 0, but sent as 0 and then 2.
        Assert.Equal(["RATE_STAR_3", "FEEDBACK_REVIEW_0", "FEEDBACK_REVIEW_2"], home.Events[^3..]);
    }

    [Theory]
    [InlineData("Copy", 3), InlineData("Cancel", 1)]
    public void An_invitation_signs_in_first_and_pays_only_when_the_link_was_copied(string answer, int hints)
    {
        using var home = new Installation(new { storeLink = Store });
        // With sharing and the page marked as done, the invitation is the task left for the
        // panel's Go button.
        using var game = Social(home, done: [SaveKeys.Shared, SaveKeys.LikedPage]);

        foreach (var button in new[] { "SocialPanel/Go", "SignInDialog/SignIn", "CopyLinkDialog/" + answer })
            game.Click(button);

        Assert.Equal((hints, answer == "Copy"),
            (PrefInfo.GetTotalHint(), game.Services.Clipboard.EndsWith(Store, StringComparison.Ordinal)));
        FacebookPanel.Instance.Show();
        // A copied link finishes the last open task and the panel stays away; after a cancel it is
        // offered again.
        Assert.Equal(answer == "Cancel", game.IsShown("SocialPanel"));
    }

    [Theory]
    [InlineData(Store, 3, 2), InlineData(Store, 2, 1), InlineData("", 3, 1)]
    public void The_fan_page_pays_only_for_a_real_visit(string fanPageLink, int secondsAway, int hints)
    {
        using var home = new Installation(new { fanPageLink });
        using var game = Social(home, done: [SaveKeys.Shared, SaveKeys.Invited]);

        game.Click("SocialPanel/Go");
        ComeBack(game, secondsAway);

        Assert.Equal(hints, PrefInfo.GetTotalHint());
    }

    [Theory]
    [InlineData(Language.EN, "This page is not available."), InlineData(Language.DU, "Deze pagina is niet beschikbaar.")]
    public void A_link_without_an_address_says_in_the_players_language_that_its_page_is_not_available(Language language, string said)
    {
        using var home = new Installation();
        using var game = home.Start(() => PrefInfo.SetLanguage((int)language));
        game.Get<Rate>().RateUs();

        Assert.Contains(said, game.TextsOf("MessagePanel"));
        Assert.DoesNotContain(game.TextsOf("MessagePanel"), text => text.Contains(".json", StringComparison.Ordinal));
    }

    [Fact]
    public void Due_reminders_show_at_the_next_start_and_each_pays_once()
    {
        using var home = new Installation();
        using var game = home.Start();
        Assert.False(StartsWithBanner(game, daysLater: 0.9));

        // The calendar now stands 3.0 days on, since each call adds to the last, and two reminders
        // are due. Dismissing the first leaves pet 3 locked, and claiming the second pays 20
        // coins.
        Assert.True(StartsWithBanner(game, daysLater: 2.1));
        game.Click("NotificationBanner/Dismiss");
        Assert.Contains("Press this to get 20 COINS now!!", game.TextsOf("NotificationBanner"));
        game.Click("NotificationBanner/Claim");
        Assert.False(StartsWithBanner(game, daysLater: 0));
        Assert.Equal((20, false), (PrefInfo.GetCoin(), PrefInfo.IsPetUnlocked(3)));
        Assert.Single(home.Events, "OPEN_NOTI_2501_1");

        LocalNotificationManager.Instance.CancelAll();
        Assert.False(StartsWithBanner(game, daysLater: 30));
    }

    [Fact]
    public void A_reminder_reads_in_the_language_that_the_player_has_chosen_since_it_was_scheduled()
    {
        using var home = new Installation();
        using var game = home.Start();
        PrefInfo.SetLanguage((int)Language.DU);

        Assert.True(StartsWithBanner(game, daysLater: 2.1));
        Assert.Equal(["Quillamon", "Klik hier en krijg een exclusief HUISDIER!", "OPHALEN!"], game.TextsOf("NotificationBanner"));
    }

    [Fact]
    public void A_pet_claimed_over_the_open_shop_is_not_sold_again()
    {
        using var home = new Installation();
        using var game = home.Start(() => PrefInfo.SetCoin(500));
        Assert.True(StartsWithBanner(game, daysLater: 1));

        // The shop is opened before the claim, so its entry for the pet was there when the pet was
        // not yet owned. The later click has to choose the pet and not ask for a purchase,
        // although 500 coins are at hand.
        Array.ForEach(["CharacterTab", "PetsTab", "NotificationBanner/Claim", "MessagePanel/OK"], game.Click);
        game.ScrollToAndClick("PetShop", "bluebird");

        Assert.Equal((3, false), (PrefInfo.GetPetId(), game.IsShown("ConfirmPurchasePanel2")));
    }

    /// <summary>
    /// Restarts the game on a later day and tells whether a reminder is shown after three seconds
    /// of play.
    /// </summary>
    private static bool StartsWithBanner(GameDriver game, double daysLater)
    {
        game.Calendar.Now += TimeSpan.FromDays(daysLater);

        // Keeps the day's start-up gift out of the way.
        PrefInfo.SetLastTimePlay(Time.Now);
        game.Restart();
        game.Run(3);
        return game.IsShown("NotificationBanner");
    }

    private static GameDriver Rating(Installation home, int stars)
    {
        var game = home.Start();
        game.Get<Rate>().Active(isTypeOfExit: false);
        game.Click($"RatePanel/Star{stars}");
        game.Click("RatePanel/Submit");
        return game;
    }

    private static GameDriver Social(Installation home, FlagKey[] done)
    {
        var game = home.Start(() =>
        {
            PrefInfo.SetFacebookServiceLevel(0);
            PrefInfo.SetFacebookServiceFrequent(1);
            Array.ForEach(done, key => key.Set());
        });
        FacebookPanel.Instance.Show();
        return game;
    }

    /// <summary>
    /// No frame is run between the two notices, so the time away is just what the calendar gains.
    /// </summary>
    private static void ComeBack(GameDriver game, int secondsLater)
    {
        game.Engine.Notify(AppEvent.FocusLost);
        game.Calendar.Now += TimeSpan.FromSeconds(secondsLater);
        game.Engine.Notify(AppEvent.FocusGained);
    }
}
