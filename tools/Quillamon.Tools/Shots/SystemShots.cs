/*
 * Yields a shot for each panel listed here and one for each DialogType value. They all go through
 * Opened, which adds the name prefix and the pause after opening.
 */
using Quillamon.Driver;

namespace Quillamon.Tools;

/// <summary>The settings, the prompts and the message dialogs.</summary>
public sealed class SystemShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        Opened("settings", _ => Settings.Instance.SetUp()) with { Prepare = () => SaveKeys.VibrationOn.Set(false) },
        Opened("language", game => game.Get<LanguagePicker>().SetUp()),
        Opened("language-chosen", game =>
        {
            game.Click("CharacterTab");
            game.Run(0.5f);
            game.Click("Settings");
            game.Click("Settings/Language");
            game.Click("LanguagePicker/4");
        }),
        Opened("exit", _ => Exit.Instance.SetUp()),
        Opened("time-reminder", _ => TimeReminderPanel.Instance.SetUp()),
        Opened("upgrade", game => game.Get<upgradePanel>().Active()),
        .. Enum.GetValues<DialogType>().Select(type => Opened($"dialog-{type}", _ => MessagePanel.Instance.GetDialog(type).Show())),
    ];

    /// <summary>
    /// Delegates joined with + run in order, so the panel opens first and then has 0.6 to settle
    /// before the picture. "exit" becomes "system-exit".
    /// </summary>
    private static Shot Opened(string name, Action<GameDriver> open) => new($"system-{name}", open + (game => game.Run(0.6f)));
}
