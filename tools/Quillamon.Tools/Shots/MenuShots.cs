/*
 * Reaches menu pages in two ways: At prepares a save and clicks through widgets as a player would,
 * and Opening fetches a panel from the running game and opens it directly. Both let time pass
 * after opening, so that the picture shows the page and not its entrance.
 */
using Quillamon.Driver;

namespace Quillamon.Tools;

/// <summary>The home page in each world, the carousels, the level grid, and the event panels that play never opens.</summary>
public sealed class MenuShots : IShotList
{
    private const float TitleSeconds = 1.2f;
    private const float OpeningSeconds = 0.6f;

    /// <summary>
    /// The world shots reach levels 14, 74, 134 and 194, from world * 60 - 46, and press NextWorld
    /// one time fewer than the world's number.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        new("menu-title-cut", game => game.Step(2)),
        new("menu-home-new", game => game.Run(TitleSeconds)),
        .. Enumerable.Range(1, 4)
            .Select(world => At(world * 60 - 46, $"home-world-{world}", [.. Enumerable.Repeat("NextWorld", world - 1)])),
        At(30, "worlds", "Worlds"),
        At(30, "worlds-locked", "Worlds", "NextWorld"),
        At(8, "levels", "Chapter1"),
        At(70, "levels-coast", "NextWorld", "Chapter6"),
        At(14, "levels-complete", "Chapter2", "PreviousChapter"),
        At(1, "level-locked", "Chapter1", "Slot5"),
        At(1, "challenge", "DailyChallenge"),
        Opening<EventSelectionPanel>("events", panel => panel.Active()),
        Opening<ModeUnlockedPanel>("mode-unlocked", panel => panel.Active()),
        Opening<SpecialLevelPanel>("special-level", panel =>
            panel.Show(new LevelData(1, GameMode.Normal), LanguageManager.LookUp("SpecialLevel_OneCut", "One cut is all you get!"))),
        Opening<ConfirmPanel>("hardest-mode", panel =>
        {
            panel.SetUp(2);
            panel.Active();
        }),
        Opening<LockPanel>("chapter-lock", panel =>
        {
            // The menu is hidden first, so that it does not show along with the panel.
            MenuController.Instance.Hide();
            panel.Show();
            panel.SetUp(1, GameMode.Normal, unlocked: false);
        }),
    ];

    /// <summary>A player who has reached a level clicks some widgets.</summary>
    private static Shot At(int level, string name, params string[] clicks) => new($"menu-{name}", game =>
    {
        // The home page must have come up before the first widget is clicked.
        game.Run(TitleSeconds);
        foreach (var widget in clicks)
        {
            game.Click(widget);
            game.Run(OpeningSeconds);
        }
    })
    { Prepare = () => SavePresets.ReachLevel(level) };

    private static Shot Opening<T>(string name, Action<T> open) where T : class => new($"menu-{name}", game =>
    {
        open(game.Get<T>());
        game.Run(2 * OpeningSeconds);
    });
}
