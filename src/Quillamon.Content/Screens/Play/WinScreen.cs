/*
 * Builds the panel shown after a won level. The ResultPanel owns a MedalReveal and a
 * PickupDisplay, both created while the tree is built, and gets references to the texts and
 * buttons it changes. Alternatives are overlaid in one place: the pickup or the mascot, the
 * multiply button or the advice, and the plain next button or the one with a chapter price.
 */
namespace Quillamon.Content.Screens;

/// <summary>The win panel: three stars over the level's ribbon, the prizes, and the ways on.</summary>
public static class WinScreen
{
    /// <summary>
    /// Shared by the plain next button and the chapter button, so one can stand in for the other
    /// without moving the footer.
    /// </summary>
    private const float NextWidth = 114;
    private const float NextHeight = 46;

    /// <summary>
    /// Argument order matters: doubleCoinBtn is set by Out before the Understudy after it reads
    /// that field. With the two swapped, the Understudy would receive the field before it was set.
    /// Guest relies on the same order for itemObj.
    /// </summary>
    public static Node Build(ResultPanel panel) =>
        Modal("WinPanel", panel,
            Board(
                Header(Medals(panel.medals = new MedalReveal())),
                Ribbon(Label(out panel.levelText)),
                Label(out panel.congratText, TextStyle.Heading),
                Row(4, Guest(panel.pickup = new PickupDisplay()), Coins(panel)),
                Overlaid(
                    WideButton("Multiply", Label(out panel.doubleCoinText), panel.MultiplyCoin, Hue.Orange, icon: Icons.Video)
                        .Out(out panel.doubleCoinBtn),
                    Localised("Result_Advice", TextStyle.Caption.Sized(10.5f), lines: 2).With(new Understudy(panel.doubleCoinBtn))),
                Footer(
                    IconButton("Home", Icons.Home, panel.BackHome),
                    Overlaid(
                        WideButton("Next", Localised("Next_Text"), panel.NextLevel, Hue.Green, NextWidth, NextHeight)
                            .Out(out panel.holder1),
                        BuyChapter(panel).Out(out panel.holder2)),
                    IconButton("Retry", Icons.Retry, panel.Retry, Hue.Orange))),
            Sunburst(620, Color.White.WithAlpha(0.16f)).At(0, 100));

    private static Node Medals(MedalReveal reveal)
    {
        // Indexed left, middle, right.
        reveal.medals = [Picture("ui/star_big"), Picture("ui/star_big"), Picture("ui/star_big")];
        // The star is a child of its empty socket, so it takes on the socket's turn and scale and
        // needs no placing of its own. It starts hidden.
        Node Socket(int index) => Picture("ui/star_big_empty").With(reveal.medals[index].Hidden());
        // Socket 1 is added last, after both side sockets, though it stands in the middle.
        return Group("Medals",
            Socket(0).At(-52, -10).Turned(14).Scaled(0.76f),
            Socket(2).At(52, -10).Turned(-14).Scaled(0.76f),
            Socket(1).At(0, 5)).Sized(FullWidth, 60).With(reveal);
    }

    /// <summary>What was picked up in the level, or else the character cheering.</summary>
    private static Node Guest(PickupDisplay pickup) =>
        Overlaid(
            Column(0, Showpiece(Picture(out pickup.itemIcon, 48)), Label(out pickup.itemName, TextStyle.Body.Sized(9.5f), 84))
                .Out(out pickup.itemObj),
            Mascot.Build("Win", 58).At(0, -7).With(new Understudy(pickup.itemObj))).Sized(84, 80).With(pickup);

    private static Node Coins(ResultPanel panel) =>
        Row(3, Picture(Icons.Coin, 32), Label(out panel.coinText, TextStyle.Amount.Sized(25).Left, 44));

    /// <summary>
    /// Presses go to the same NextLevel as the plain button. The unlock text hangs on the wrapper,
    /// 35 below the centre and so 12 below the button's lower edge, and is shown or hidden with
    /// holder2.
    /// </summary>
    private static Node BuyChapter(ResultPanel panel) =>
        Overlaid(Slab("NextChapter", panel.NextLevel, Hue.Green, NextWidth, NextHeight, Row(2,
                Picture(Icons.Coin),
                Label(out panel.chapterUnlockPriceText, TextStyle.Outlined.Sized(19), 46),
                Picture(Icons.Play, 20))))
            .With(Label(out panel.unlockChapterText, TextStyle.Outlined.Sized(11), 210).At(0, -35));
}
