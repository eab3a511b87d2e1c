/*
 * Lays out the in-level options popup, passing the OptionPanel to both sound switches and tying
 * its BackHome, Close and SelectLevel methods to the footer buttons.
 */
namespace Quillamon.Content.Screens;

/// <summary>The options within a level.</summary>
public static class OptionScreen
{
    /// <summary>
    /// The Close button is the one labelled as resume.
    /// </summary>
    public static Node Build(OptionPanel panel) =>
        Popup("OptionPanel", panel,
            Ribbon(Localised("Option_Title")),
            Mascot.Build("Idle2", 56),
            Column(5, SwitchRow.Sound(panel), SwitchRow.Music(panel)),
            Footer(
                IconButton("Home", Icons.Home, panel.BackHome),
                WideButton("Close", Localised("Option_Resume"), panel.Close, Hue.Green, 114, 44),
                IconButton("Levels", Icons.Levels, panel.SelectLevel)));
}
