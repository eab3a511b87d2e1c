/*
 * Lays out the panel for a lost attempt, storing the level label in the ResultFailPanel and wiring
 * its BackHome and Retry methods to the two footer buttons.
 */
namespace Quillamon.Content.Screens;

/// <summary>The panel after a lost attempt.</summary>
public static class FailScreen
{
    /// <summary>
    /// The level ribbon's text is left for the panel to fill; the other words come from
    /// localisation keys.
    /// </summary>
    public static Node Build(ResultFailPanel panel) =>
        Popup("FailPanel", panel,
            Ribbon(Label(out panel.levelText)),
            Localised("Fail_Title", TextStyle.Heading),
            Mascot.Build("Stun", 66),
            Well(FullWidth, 42, Row(4, Picture(Icons.Hint), Localised("Fail_Tip", TextStyle.Body.Sized(10).Left, 136, 2)).At(0, -1)),
            Footer(
                IconButton("Home", Icons.Home, panel.BackHome, size: 44),
                WideButton("Retry", Localised("Retry_Text"), panel.Retry, Hue.Orange, 140, 44, Icons.Retry)));
}
