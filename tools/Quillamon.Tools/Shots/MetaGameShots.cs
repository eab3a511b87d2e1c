/*
 * Opens the pages around the levels by clicking from the home page, starting from a save that
 * PlayAWhile fills in. Clicked builds the basic shot, and Then adds further steps, each followed
 * by its own running time. A few shots call a panel's singleton directly to show a state that
 * clicks alone do not set up.
 */
using Quillamon.Driver;

namespace Quillamon.Tools;

/// <summary>The shops, gifts and rewards, as a player some way into the game finds them.</summary>
public sealed class MetaGameShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        Clicked("slice-shop", "SliceTab"),
        Clicked("slice-offer", "SliceTab", "Effect_Bubble"),
        Clicked("characters", "CharacterTab"),
        Clicked("characters-priced", "CharacterTab").Then(ScrollDown),
        Clicked("pets", "CharacterTab", "PetsTab"),
        Offer("offer", "pip"),
        Offer("top-up", "fin").Then(game => game.Click("Accept")),
        Clicked("achievements", "AchievementTab"),
        Clicked("reward", "AchievementTab", "Achievement0/Collect"),
        Clicked("calendar", "GiftTab"),
        Clicked("reward-character", "GiftTab", "Claim"),
        Clicked("collections", "CollectionButton"),
        Clicked("wheel", "WheelButton"),
        Clicked("wheel-stopped", "WheelButton", "DailySpin/Spin").Then(game => game.Run(10)),
        Clicked("wheel-spent", "WheelButton") with { Prepare = (Action)PlayAWhile + TakeTheDaysSpins },
        Clicked("gift-reminder", "GiftBox"),
        Clicked("present").Then(_ => PresentBox.Instance.SetUp(20, PrizeType.Coin, 0)),
        Clicked("present-open").Then(_ => PresentBox.Instance.SetUp(2, PrizeType.Hint, 0)).Then(game => game.Click("Present"), 1.3f),
        Clicked("chapter-unlock", "Play"),
        Clicked("challenge-fee").Then(game =>
        {
            ConfirmPurchasePanel.Instance.Show(game.Get<GemShop>(), LanguageManager.Format("DailyChallenge_Ticket_Fee", 1), 10, 1, 1);
            ConfirmPurchasePanel.Instance.Active();
        }),
        new("meta-heart-pack", game => game.Run(1)) { Level = 1, Prepare = RunOutOfHearts },
        Clicked("toast").Then(_ =>
        {
            AchievementNotifier.Instance.Show(ArchivementPanel.Instance.GetArchivement(0).Title);
            RewardEffect.Instance.SetUp(30, PrizeType.Coin, Vector2.Zero, quick: false);
        }),
    ];

    /// <summary>
    /// Every click is followed by 0.7 seconds, so that the next path is looked for on a page that
    /// has opened. The stopped wheel is thus taken 0.7 + 10 + 0.8 = 11.5 seconds after its spin is
    /// clicked.
    /// </summary>
    private static Shot Clicked(string name, params string[] paths) => new("meta-" + name, game =>
    {
        foreach (var path in paths)
        {
            game.Click(path);
            game.Run(0.7f);
        }
    })
    { Prepare = PlayAWhile };

    private static Shot Offer(string name, string tile) => Clicked(name, "CharacterTab").Then(ScrollDown).Then(game => game.Click(tile));

    private static void ScrollDown(GameDriver game) => game.TurnWheel(new Vector2(0, -2), -4);

    /// <summary>
    /// Runs after PlayAWhile in the combined Prepare, and uses up the full daily allowance at the
    /// current time.
    /// </summary>
    private static void TakeTheDaysSpins()
    {
        for (var spin = 0; spin < DailySpin.SpinsPerDay; spin++)
            PrefInfo.TakeSpin(Time.Now);
    }

    /// <summary>
    /// Finishing level 1 is recorded as well, so this save is not quite a new player's.
    /// </summary>
    private static void RunOutOfHearts()
    {
        PrefInfo.SetHeartFree(0);
        PrefInfo.SetLevelFinished(1, GameMode.Normal);
    }

    /// <summary>
    /// The preset comes first and the single values after it, so that these have the last word.
    /// They are chosen to leave pages half done, with some things owned and others still to get.
    /// </summary>
    private static void PlayAWhile()
    {
        SavePresets.ReachLevel(24);
        PrefInfo.SetTotalUnlockedLevel(25, GameMode.Normal);
        PrefInfo.SetCoin(64);
        PrefInfo.SetTotalCut(58);
        PrefInfo.SetTotalHeartSpent(7);
        PrefInfo.SetGiftProgress(24);
        PrefInfo.SetCharacterUnlocked(2);
        PrefInfo.SetEffectUnlocked(1);
        PrefInfo.SetPetUnlocked(0);
        PrefInfo.SetPetId(0);
        // Item 9 is left out of those marked as collected.
        Array.ForEach([0, 1, 2, 3, 4, 5, 6, 7, 8, 10], PrefInfo.SetItemCollected);
        PrefInfo.SetItemGroupCollected(1);
        SaveKeys.DailyGiftDay.Set(4);
        // Days 1 and 3 are claimed and 2 is not, so the calendar has both kinds to show.
        PrefInfo.SetDailyGiftClaimed(1, true);
        PrefInfo.SetDailyGiftClaimed(3, true);
    }
}
