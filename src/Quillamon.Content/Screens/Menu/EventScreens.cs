/*
 * Builds five panels and adds them to the stage's popups, all hidden at first. Four go through
 * Popup, which gives them the veil, the blocker and the opening and closing animator; the chapter
 * lock is put together by hand without these. Each builder fills its panel's fields through out
 * parameters or assignments and passes the panel's methods to the buttons.
 */
namespace Quillamon.Content.Screens;

/// <summary>The panels of modes and seasons that are not open yet. They are in the scene, but nothing in play shows them.</summary>
public static class EventScreens
{
    public static void AddTo(Stage stage) => stage.Popups.With(
        Pager(new EventSelectionPanel()),
        ModeUnlocked(new ModeUnlockedPanel()),
        SpecialLevel(new SpecialLevelPanel()),
        HardestNotice(new ConfirmPanel()),
        ChapterLock(new LockPanel()));

    /// <summary>
    /// Pages, modes and dots go by the same index. A further page needs its own mode, a position
    /// one PageSpacing on, and wider scroll limits.
    /// </summary>
    private static Node Pager(EventSelectionPanel panel)
    {
        var winter = new XmasPanel { objs = [Picture("menu/snowman"), Picture("menu/fir")] };
        Node[] pages =
        [
            EventPage("Event_Challenge", Picture(CarouselScreens.ChapterArt(13)).Scaled(1.7f)),
            EventPage("Event_Winter", Overlaid(winter.objs).With(winter).Scaled(1.8f)).At(EventSelectionPanel.PageSpacing, 0),
        ];
        panel.mode = [GameMode.Challenge, GameMode.Event];
        panel.holder = Group("Pages", pages);
        var area = new ScrollArea(new Vector2(FullWidth, 112), panel.holder) { Limits = (0, EventSelectionPanel.PageSpacing) };
        area.Grabbed += panel.OnPressed;
        // Handlers run in the order they are added: the panel hears of the release first, then the
        // area stops, and ToEvent comes last, with the area at rest.
        area.Released += panel.OnReleased;
        area.Released += area.Stop;
        area.Released += panel.ToEvent;
        var dots = Row(4, [.. pages.Select(_ => Picture("ui/circle", 7).Tinted(Palette.Brown))]);
        panel.dots = [.. dots.AllBelow<Image>()];
        return Popup("EventSelectionPanel", panel,
            Ribbon(Localised("Event_Title")),
            CloseButton(panel.Close),
            Group("Strip", panel.holder).With(area, new Clip(area.Size)),
            dots,
            Footer(WideButton("Select", Localised("Event_Select"), panel.SelectEvent)));
    }

    private static Node EventPage(string key, Node picture) =>
        Well(FullWidth - 8, 112, picture.At(0, 10), Localised(key, TextStyle.Body, 150).At(0, -43));

    private static Node ModeUnlocked(ModeUnlockedPanel panel) =>
        Popup("ModeUnlockedPanel", panel,
            Ribbon(Localised("ModeUnlocked_Title")),
            Showpiece(Picture("ui/trophy_big")),
            Localised("ModeUnlocked_Body", lines: 2),
            TryOrLater(panel.OnAccept, panel.OnCancel));

    /// <summary>
    /// The group named "Header" carries no tag, so the board keeps it among its rows; only
    /// PopupKit.Header lifts a part above the ribbon. The figure is about 27 * 2.1 = 57 tall and
    /// stands at -28, which fits the 60 given to it.
    /// </summary>
    private static Node SpecialLevel(SpecialLevelPanel panel)
    {
        var header = new SecretHeader { ani = new Skeleton(Rigs.Get("hero")) };
        header.Idle();
        var popup = Popup("SpecialLevelPanel", panel,
            Ribbon(Localised("SpecialLevel_Title")),
            Group("Header", new Node("Figure").With(header.ani, header).At(0, -28).Scaled(2.1f)).Sized(FullWidth, 60),
            Well(FullWidth, 62, Label(out panel.text, width: FullWidth - 16, lines: 3)).Out(out panel.panel),
            Footer(WideButton("Go", Localised("OK_Text"), panel.Close)));
        var animator = popup.Get<Animator>();
        // Copies the opening motion, keeping its time and pose, and adds a call to panel.Type at
        // its end, so typing starts once the panel is open. Springing has set Entry, so it is not
        // null here.
        animator.Entry = animator.Entry! with { Ended = panel.Type };
        return popup;
    }

    private static Node HardestNotice(ConfirmPanel panel) =>
        Popup("ConfirmPanel", panel,
            Ribbon(Localised("Congrat_Title")),
            Showpiece(Picture("menu/crown", 56)),
            Label(out panel.text, TextStyle.Heading.Sized(19), lines: 3),
            TryOrLater(panel.TryNow, panel.Later));

    /// <summary>
    /// Takes the accepting action first, though the "Later" button comes first in the row.
    /// </summary>
    private static Node TryOrLater(Action tryNow, Action later) => Footer(
        WideButton("Later", Localised("Event_Later"), later, Hue.Blue, 90),
        WideButton("TryNow", Localised("Event_TryNow"), tryNow, Hue.Green, 110));

    /// <summary>
    /// Board and button are separate holders for the panel to handle. The At here replaces the
    /// offset that Board chose for itself, which would be -8 with just a ribbon.
    /// </summary>
    private static Node ChapterLock(LockPanel panel) =>
        Group("LockPanel",
            Board(
                Ribbon(Label(out panel.chapterNameText)),
                Showpiece(Picture(Icons.Lock, 64)),
                Counter(Icons.Star, out panel.totalMedalText)).At(0, 20).Out(out panel.holder),
            WideButton("Unlock", Label(out panel.priceText), panel.Purchase, Hue.Orange, icon: Icons.Coin)
                .At(0, -74).Out(out panel.holder2))
        .With(panel).Hidden();
}
