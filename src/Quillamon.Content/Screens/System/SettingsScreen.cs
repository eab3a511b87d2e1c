/*
 * Builds the settings popup and, while the tree is made, stores in the panel's fields the flags,
 * the on and off pictures of the switches and the version label. Clicks go to the panel's methods,
 * except on the language row, which runs the caller's action.
 */
namespace Quillamon.Content.Screens;

/// <summary>The menu's settings panel.</summary>
public static class SettingsScreen
{
    public static Node Build(Settings panel, Action openLanguages)
    {
        // One flag per Language value, in the enum's value order. This must come before the Popup
        // call, whose language row reads langIcons as its arguments are evaluated.
        panel.langIcons = [.. Enum.GetValues<Language>().Select(language => LanguageScreen.Flag(language).Scaled(0.9f))];
        return Popup("Settings", panel,
            Ribbon(Localised("Settings_Title")),
            CloseButton(panel.Close),
            Column(5,
                SwitchRow.Sound(panel),
                SwitchRow.Music(panel),
                SwitchRow.Switch("Vibration", "ui/icon_vibration", panel.Vibration, out panel.vibrationOn, out panel.vibrationOff),
                SwitchRow.Switch("Notifications", "ui/icon_bell", panel.Notification, out panel.notiOn, out panel.notiOff),
                SwitchRow.Build("Language", "ui/icon_globe", openLanguages, Row(0, Overlaid(panel.langIcons), Picture(Icons.Right, 15)))),
            Column(5,
                WideButton("CloudSave", Localised("Settings_CloudSave"), panel.Save, Hue.Green, FullWidth, 34, "ui/icon_cloud"),
                WideButton("FanPage", Localised("Settings_FanPage"), panel.ToStore, Hue.Blue, FullWidth, 34, "ui/icon_like")),
            Label(out panel.versionText, TextStyle.Caption));
    }
}
