/*
 * Builds three popups, with the type of the panel passed in choosing the Build overload and the
 * panel's own methods serving as click handlers. The exit and time reminder popups also fill a
 * field of their panel through Label's out argument, so that field is set only once Build has run.
 */
namespace Quillamon.Content.Screens;

/// <summary>The small panels that ask one thing: to quit, to rest, to update.</summary>
public static class PromptScreens
{
    public static Node Build(Exit panel) =>
        Popup("ExitPanel", panel,
            Ribbon(Localised("Exit_Title")),
            Mascot.Build("Wave", 62),
            Label(out panel.text, lines: 3),
            QuitOrStay(panel.Quit, panel.Close));

    public static Node Build(TimeReminderPanel panel) =>
        Popup("TimeReminderPanel", panel,
            Ribbon(Localised("TimeReminder_Title")),
            Picture("ui/clock").Bobbing(),
            Label(out panel.timeText, lines: 3),
            QuitOrStay(panel.Quit, panel.Close));

    public static Node Build(upgradePanel panel) =>
        Popup("UpgradePanel", panel,
            Ribbon(Localised("Upgrade_Title")),
            Showpiece(Picture("ui/update")),
            Localised("Upgrade_Body", lines: 3),
            Footer(Choice("Later", "Upgrade_Later", panel.Later, Hue.Blue), Choice("TryNow", "Upgrade_TryNow", panel.TryNow, Hue.Green)));

    /// <summary>
    /// Both callers pass the panel's Close as stay, and both show the Exit_ texts, so rewording
    /// those changes both popups.
    /// </summary>
    private static Node QuitOrStay(Action quit, Action stay) =>
        Footer(Choice("Quit", "Exit_Quit", quit, Hue.Blue), Choice("Stay", "Exit_Stay", stay, Hue.Green));

    private static Node Choice(string name, string key, Action click, Hue hue) => WideButton(name, Localised(key), click, hue, 101);
}
