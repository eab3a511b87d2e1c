/*
 * Lays out three cloud popups around components supplied by the caller. The components receive the
 * labels and buttons they update, and their methods are passed as the button actions.
 */
namespace Quillamon.Content.Screens;

/// <summary>Signing in, the cloud save's panel and the waiting popup.</summary>
public static class CloudScreens
{
    /// <summary>
    /// The caller's dialog supplies the detail line, and agreeing or cancelling goes through its
    /// Agree and Close methods. The footer widths, 92 + 110, add up to the same 202 as the 101 +
    /// 101 of the cloud save.
    /// </summary>
    public static Node SignIn(ConsentDialog dialog) =>
        Popup("SignInDialog", dialog,
            Ribbon(Localised("SignIn_Title")),
            Showpiece(Picture("services/profile")),
            Localised("SignIn_Body", lines: 2),
            Well(FullWidth, 40, Row(4, Picture("ui/icon_cloud"), Label(out dialog.detail, TextStyle.Body.Sized(10), 136, lines: 2))),
            Footer(
                WideButton("Cancel", Localised("Cancel_Text"), dialog.Close, Hue.Blue, 92),
                WideButton("SignIn", Localised("SignIn_Button"), dialog.Agree, width: 110)));

    /// <summary>
    /// The panel gets the whole footer as buttons as well as the restore button alone, so it can
    /// treat the pair together or just that one.
    /// </summary>
    public static Node CloudSave(CloudSavingPanel panel) =>
        Popup("CloudSavingPanel", panel,
            Ribbon(Localised("Cloud_Title")),
            CloseButton(panel.Close),
            Showpiece(Picture("services/cloud")),
            Well(FullWidth, 64, Label(out panel.description, width: 164, lines: 3)),
            Localised("Cloud_Note", TextStyle.Caption, lines: 2),
            Footer(
                WideButton("Restore", Localised("Cloud_Restore"), panel.RetrieveData, Hue.Orange, 101).Out(out panel.restoreButton),
                WideButton("Upload", Localised("Cloud_Upload"), panel.SaveData, width: 101)).Out(out panel.buttons));

    /// <summary>
    /// No button is added here, so the popup gives the player nothing to press and its ending is
    /// left to code.
    /// </summary>
    public static Node Waiting(ConnectionCheckUI popup) =>
        Popup("ConnectionCheck", popup, Picture("services/cloud", 76).Bobbing(), Label(out popup.text, TextStyle.Heading));
}
