/*
 * Builds the gift box for the home page, whose animator either keeps it still or makes it jump,
 * and a separate reminder popup with a progress bar.
 */
namespace Quillamon.Content.Screens;

/// <summary>The level-gift box on the home page, and the popup that says how far off it is.</summary>
public static class GiftBoxScreens
{
    private const string FullBox = "prizes/level-gift";

    public static Node Door()
    {
        var gift = new GiftBox();
        // The full box lies over the empty one, and the gift holds the full one's image.
        var box = Picture("prizes/level-gift-empty", 30).With(Picture(out gift.giftImage, 30, FullBox));
        // The box hops until 0.4, shakes twice until 0.9 and rests for the last tenth.
        var jumping = new Motion(1.1f, t =>
            box.At(0, 5 * Ease.Arch(Ease.Within(t, 0, 0.4f))).Turned(9 * Ease.Wave(2 * Ease.Within(t, 0.4f, 0.9f))));
        // The idle motion is about a frame long and puts the box back upright, because the jumping
        // loop can be interrupted in mid-hop.
        gift.effectAni = new Animator { UsesRealTime = true }
            .On(GiftBox.IdleTrigger, new Motion(Time.RealDelta, _ => box.At(0, 0).Turned(0)))
            .On(GiftBox.ReadyTrigger, jumping with { Loops = true });
        return HomeScreen.SideDoor("GiftBox", gift.Press, Overlaid(box), Label(out gift.text)).With(gift.effectAni, gift);
    }

    public static Node Reminder(GiffProgressPanel panel) =>
        Popup("GiffProgressPanel", panel,
            Ribbon(Localised("GiftRemind_Title")),
            Space(0),
            Showpiece(Picture(FullBox, 76)),
            Label(out panel.des, lines: 2),
            Bar(out panel.progressBarImage, 160, 17).With(Label(out panel.progressText, TextStyle.Outlined.Sized(11), 60)),
            WideButton("OK", Localised("OK_Text"), panel.Close));
}
