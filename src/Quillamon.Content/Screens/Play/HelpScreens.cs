/*
 * Builds the popups that offer help in a level. The panel's type picks the Build overload: the
 * hint and skip panels share the VideoOffer layout, while the stuck panel shows two Offer columns
 * side by side.
 */
namespace Quillamon.Content.Screens;

/// <summary>The offers of a hint and of a skip.</summary>
public static class HelpScreens
{
    public static Node Build(HintPanel panel) => VideoOffer("Hint", panel, "ui/hint_big", panel.UseHint, panel.GetMoreHint);

    public static Node Build(SkipPanel panel) => VideoOffer("Skip", panel, "ui/skip_big", panel.UseSkip, panel.Close);

    public static Node Build(HintPanel_Stuck panel) =>
        Popup("StuckPanel", panel,
            Ribbon(Localised("Stuck_Title")),
            CloseButton(panel.Close),
            Localised("Stuck_Body", lines: 2),
            Row(
                Offer("Hint", "ui/hint_big", Icons.Hint, panel.ShowHint, out panel.hintIcon, out panel.watchVideoIcon_Hint),
                Offer("Skip", "ui/skip_big", Icons.Skips, panel.Skip, out panel.skipIcon, out panel.watchVideoIcon_Skip)));

    /// <summary>
    /// The word in what names the nodes and forms the localisation keys: "Hint" gives HintPanel,
    /// UseHint, Hint_Title, Hint_Body and Hint_Button. A new kind of offer therefore needs its
    /// three texts under matching keys.
    /// </summary>
    private static Node VideoOffer(string what, Panel panel, string picture, Action accept, Action decline) =>
        Popup($"{what}Panel", panel,
            Ribbon(Localised($"{what}_Title")),
            CloseButton(decline),
            Showpiece(Picture(picture)),
            Localised($"{what}_Body", lines: 3),
            WideButton($"Use{what}", Localised($"{what}_Button"), accept, Hue.Orange, 130, icon: Icons.Video));

    /// <summary>
    /// The stock and video icons lie on the same spot of the button, and both go back to the caller
    /// so that the panel can switch between them.
    /// </summary>
    private static Node Offer(string what, string picture, string stockIcon, Action accept, out Node stock, out Node video) =>
        Column(6,
            Well(86, 76, Picture(picture, 58).Bobbing()),
            Slab($"Use{what}", accept, Hue.Orange, 86, 34, Row(2,
                Overlaid(Picture(stockIcon, 20).Out(out stock), Picture(Icons.Video, 20).Out(out video)),
                Localised($"{what}_Button", TextStyle.Outlined.Sized(13), 48))));
}
