/*
 * Lays out the social popups. The prompt stacks one Offer per action with a single button for
 * them, the link dialog asks through a ConsentDialog, and the leaderboard shows two Score rows
 * whose amounts the panel fills in.
 */
namespace Quillamon.Content.Screens;

/// <summary>The social prompt, its question about the clipboard, and the leaderboard.</summary>
public static class SocialScreens
{
    public static Node Prompt(FacebookPanel panel)
    {
        // The offers lie on the same spot and none is hidden here. Their order is Share, Invite,
        // Fanpage, so code that indexes panels depends on it.
        panel.panels =
        [
            Offer(FacebookPanelType.Share, "services/share", "Social_Share"),
            Offer(FacebookPanelType.Invite, "services/invite", "Social_Invite"),
            Offer(FacebookPanelType.Fanpage, "services/fan-page", "Social_FanPage"),
        ];
        // The one Go button calls panel.Select without saying which offer is meant, so the panel
        // must know which it is showing.
        return Popup("SocialPanel", panel,
            Ribbon(Localised("Social_Title")),
            CloseButton(panel.Close),
            Overlaid(panel.panels),
            Footer(WideButton("Go", Localised("Social_Go"), panel.Select, width: 140)));
    }

    /// <summary>
    /// The detail label has room for three lines, as it shows text supplied through the dialog and
    /// not a localised key.
    /// </summary>
    public static Node CopyLink(ConsentDialog dialog) =>
        Popup("CopyLinkDialog", dialog,
            Ribbon(Localised("Link_Title")),
            Showpiece(Picture("services/clipboard")),
            Localised("Link_Body", lines: 2),
            Well(FullWidth, 44, Label(out dialog.detail, TextStyle.Caption, 168, lines: 3)),
            Footer(
                WideButton("Cancel", Localised("Cancel_Text"), dialog.Close, Hue.Blue, 92),
                WideButton("Copy", Localised("Link_Copy"), dialog.Agree, width: 110)));

    public static Node Leaderboard(LeaderboardPanel panel) =>
        Popup("LeaderboardPanel", panel,
            Ribbon(Localised("Leaderboard_Title")),
            CloseButton(panel.Close),
            Showpiece(Picture("ui/trophy_big")),
            Score(Icons.Star, "Leaderboard_Stars", out panel.starsText),
            Score(Icons.Tick, "Leaderboard_Levels", out panel.levelsText),
            Localised("Leaderboard_Note", TextStyle.Caption, lines: 2));

    /// <summary>
    /// The action serves to look up the hint reward, which is written into the label once, when the
    /// popup is built. A later change in HintsFor's answer would not show.
    /// </summary>
    private static Node Offer(FacebookPanelType action, string art, string key) =>
        Column(
            Showpiece(Picture(art)),
            Localised(key, lines: 2),
            Well(92, 38, Row(0, Picture(Icons.Hint, 30), Label($"+{FacebookPanel.HintsFor(action)}", TextStyle.Amount, 36))));

    /// <summary>
    /// Passes the amount label back through out, leaving its number to the panel.
    /// </summary>
    private static Node Score(string icon, string key, out Text amount) =>
        Well(FullWidth, 34,
            Row(5, Picture(icon, 24), Localised(key, TextStyle.Body.Left, 88), Label(out amount, TextStyle.Heading.Right, 42)));
}
