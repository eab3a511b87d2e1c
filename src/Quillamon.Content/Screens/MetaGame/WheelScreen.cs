/*
 * Builds the daily prize wheel as a modal and the home page button that opens it. Build first
 * gives the DailySpin its prizes and icons, then makes one segment per prize, and lastly lays out
 * the wheel while storing in the panel the nodes it will drive. Door makes no panel itself: its
 * click goes through DailySpin.Instance when pressed.
 */
namespace Quillamon.Content.Screens;

/// <summary>The prize wheel on its stand, and its button on the home page.</summary>
public static class WheelScreen
{
    private const float WheelY = 22;
    private const float ButtonWidth = 150;

    /// <summary>Wider, so that the video's sign leaves the words their size.</summary>
    private const float VideoButtonWidth = 174;
    private const float ButtonHeight = 44;
    private const float NoteWidth = 220;

    public static Node Build(DailySpin panel)
    {
        (panel.prizes, panel.iconSprites, panel.isSpinReady) = (Catalogue.WheelPrizes, Catalogue.PrizeIcons, true);
        // Needs panel.prizes from the line above, as the segment count comes from it. The segments
        // are stacked in one place with an empty label and a coin picture; no prize or angle is
        // set here.
        panel.content = Group("Segments", panel.prizes.Select(_ => Group("Segment",
            Label("", TextStyle.Outlined.Sized(15), 28).At(0, 40),
            Picture(Icons.Coin, 32).At(0, 68))));
        // The segments are children of the disc, so turning wheelTransform carries them along,
        // while stand, hub and flapper stay put.
        return Modal("DailySpin", panel,
            Group("Wheel",
                Picture("wheel/stand").At(0, WheelY - 104),
                Picture("wheel/disc").With(panel.content).At(0, WheelY).Out(out panel.wheelTransform),
                Picture("wheel/hub").At(0, WheelY),
                Picture("wheel/flapper").At(0, WheelY + 113).Out(out panel.handle),
                Ribbon(Localised("Spin_Title")).At(0, 172),
                CloseButton(panel.Close).At(112, 130),
                Overlaid(
                    WideButton("Spin", Label(out panel.spinText), panel.Spin, Hue.Orange, ButtonWidth, ButtonHeight).Out(out panel.spinBtn),
                    WideButton("VideoSpin", Localised("SPIN_LETS_SPIN_TEXT"), panel.GetMoreSpin, Hue.Orange, VideoButtonWidth, ButtonHeight,
                        icon: Icons.Video).Out(out panel.videoSpinBtn)).At(0, -150),
                Localised("Spin_Spent_Text", TextStyle.Light, NoteWidth, lines: 2).At(0, -194).Out(out panel.spentNote)),
            Veil(Palette.Ink.WithAlpha(0.7f)),
            Sunburst(520, Palette.Gold.WithAlpha(0.25f)).At(0, WheelY));
    }

    public static Node Door() =>
        HomeScreen.SideDoor("WheelButton", () => DailySpin.Instance.Active(), Picture("prizes/wheel", 32), Localised("Spin_Button"));
}
