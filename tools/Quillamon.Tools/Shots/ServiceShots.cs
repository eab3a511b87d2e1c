/*
 * Brings up the panels for ads, sign-in, cloud saves, sharing, rating and notifications. Most
 * shots go through Opened, which prepares a save at level 31, calls the code that opens the screen
 * and runs briefly. The notification differs: its reminder is scheduled in Prepare with the
 * present time as its due time, so it is already due when the game runs.
 */
using Quillamon.Driver;

namespace Quillamon.Tools;

/// <summary>The screens of the outside services.</summary>
public sealed class ServiceShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        Opened("video", _ => MasterControl.Instance.ShowRewardedAd(RewardType.Other, null), seconds: 2.2f),
        Opened("sign-in", _ => CloudSaveController.Instance.LoginWithFB_CloudSave()),
        Opened("cloud-empty", _ => CloudSavingPanel.Instance.SetUp("player", null)),
        Opened("cloud-save", _ => CloudSavingPanel.Instance.SetUp("player", Snapshot())),
        Opened("waiting", game => game.Get<ConnectionCheckUI>().Active(), seconds: 1.7f),
        Opened("leaderboard", _ => LeaderBoardManager.Instance.ShowLeaderBoardsUI()),
        Opened("link-not-set", _ => MasterControl.Instance.ToStore()),
        Opened("copy-link", _ => Outside.Services.Social.ShareLink("https://example.com/quillamon", _ => { })),
        Opened("rate", game => ChooseStars(game, 4)),
        Opened("rate-exit", game => game.Get<Rate>().Active(isTypeOfExit: true)),
        Opened("rate-feedback", game =>
        {
            // Three stars, not the four of the plain rating shot, are submitted here to get to the
            // feedback choices, of which one is then picked.
            ChooseStars(game, 3);
            game.Click("Submit");
            game.Click("Feedback2");
        }),
        new("services-notification", game => game.Run(1)) { Prepare = ScheduleDueReminder },
        Social("share", SaveKeys.Invited, SaveKeys.LikedPage),
        Social("invite", SaveKeys.Shared, SaveKeys.LikedPage),
        Social("fan-page", SaveKeys.Shared, SaveKeys.Invited),
    ];

    private static Shot Opened(string name, Action<GameDriver> open, float seconds = 0.6f) => new("services-" + name, game =>
    {
        open(game);
        game.Run(seconds);
    })
    { Prepare = () => SavePresets.ReachLevel(31) };

    /// <summary>
    /// The two other favours are marked as done, which leaves the one the shot is named after:
    /// "share" sets Invited and LikedPage but not Shared. The flags and the service values are
    /// written before Show, so that the panel opens with them in place.
    /// </summary>
    private static Shot Social(string name, params FlagKey[] doneKeys) => Opened(name, _ =>
    {
        Array.ForEach(doneKeys, key => key.Set());
        PrefInfo.SetFacebookServiceLevel(0);
        PrefInfo.SetFacebookServiceFrequent(1);
        FacebookPanel.Instance.Show();
    });

    private static void ChooseStars(GameDriver game, int stars)
    {
        // The panel has to be open before a star on it can be clicked.
        game.Get<Rate>().Active(isTypeOfExit: false);
        game.Click($"RatePanel/Star{stars}");
    }

    /// <summary>The reminder of hearts, as the first start schedules it in English; the banner says it in the player's language.</summary>
    private static void ScheduleDueReminder() => Outside.Services.Notifications.Schedule(new LocalNotification
    {
        Id = 1,
        Due = Time.Now,
        Title = "Quillamon",
        Text = "⏰It's play time! Play now and get 20 HEARTS🎁",
        Info = "CLAIM!",
        Extras = new Dictionary<string, string> { ["ParamKeyId"] = "1", ["ParamKeyDate"] = "3" },
    });

    private static SaveData Snapshot()
    {
        // Set before the save data is taken, so that the snapshot includes it; this also changes
        // the running game's own save.
        PrefInfo.SetTotalTime(42);
        var snapshot = PrefInfo.GetSaveData();
        // The text follows the current culture's short date format, so it can differ between
        // machines.
        snapshot.date = Time.Now.ToShortDateString();
        return snapshot;
    }
}
