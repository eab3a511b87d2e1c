/*
 * Builds two separate things: the achievements page, and a hidden toast that the caller places
 * elsewhere. Build reads the achievements into the panel and makes a row for each, while Row ties
 * the row's widgets to an ArchivementButton and its ReadyWobble. The toast has its own
 * AchievementNotifier and animator: it drops in on entry, and the close trigger sends it back up.
 */
namespace Quillamon.Content.Screens;

/// <summary>The six achievements, and the toast that announces one from anywhere in the game.</summary>
public static class AchievementsPage
{
    private const float RowPitch = 51;
    private const float TextWidth = 122;
    private const float TextX = -7;
    private const float ToastY = 207;
    private const float ToastDrop = 80;

    public static Node Build(ArchivementPanel panel)
    {
        // This has to come before the page is built, because the rows are made from the list.
        panel.archivements = Catalogue.ReadAchievements();
        return PageKit.Page("AchievementPage", "Achievements_Title",
            Group("Rows", panel.archivements.Select(archivement => Row($"Achievement{archivement.id}")))
                .At(0, 121).With(new Stacked(RowPitch)).Out(out panel.content),
            Column(16, Showpiece(Picture("ui/trophy_big", 100)), Localised("Achievements_AllDone", TextStyle.Heading, lines: 2))
                .Out(out panel.allDoneObj))
            .With(new AchievementMenu(), panel);
    }

    public static Node Toast(out AchievementNotifier notifier)
    {
        var toast = notifier = new AchievementNotifier();
        var card = Surface("ui/card_gold", 204, 50,
            Picture("ui/trophy_big", 46).At(-76, 4).Turned(8),
            Localised("Achievements_Reached", TextStyle.Caption.Sized(9.5f), 140).At(22, 11),
            Label(out toast.titleText, TextStyle.Heading, 140).At(22, -4));
        // The card comes down from y = 287 to 207, and OutBack carries it slightly past its place
        // before it settles.
        var arriving = new Motion(0.35f, t => card.At(0, ToastY + ToastDrop * (1 - Ease.OutBack(t))));
        // InBack dips a little before it rises the 80 units. Deactive is called when the motion
        // has ended, so the card is not cut off on its way out.
        var leaving = new Motion(0.25f, t => card.At(0, ToastY + ToastDrop * Ease.InBack(t))) { Ended = toast.Deactive };
        return card.Named("AchievementToast")
            .With(toast, new Animator { UsesRealTime = true, Entry = arriving }.On(Screen.CloseTrigger, leaving)).Hidden();
    }

    private static Node Row(string name)
    {
        // The wobble starts disabled and is handed to the row, which can switch it on. Its two
        // targets, the present and the collect button, are filled in by the Out calls below.
        var wobble = new ReadyWobble { Enabled = false };
        var row = new ArchivementButton
        {
            wobble = wobble,
            activeSprite = Art.Get(ArtOf(Hue.Green)),
            inactiveSprite = Art.Get(ArtOf(Hue.Grey)),
        };
        // Rows are 51 apart and 48 high, which leaves a gap of 3.
        return Well(PageKit.InnerWidth, RowPitch - 3,
            Picture(out row.iconImage, 44).At(-92, 0),
            Label(out row.nameText, TextStyle.Body.Left, TextWidth).At(TextX, 14),
            Label(out row.desText, TextStyle.Caption.Left, TextWidth).At(TextX, 1.5f),
            Bar(out row.progressImage, TextWidth - 4, 12)
                .With(Label(out row.progressText, TextStyle.Outlined.Sized(8), 80)).At(TextX - 2, -13),
            Picture(Icons.Gift, 23).At(84, 11).Out(out wobble.presentBoxTransform),
            WideButton("Collect", Localised("Achievements_Collect"), row.Collect, width: 56, height: 23).At(84, -10)
                .Out(out wobble.collectBtnTransform).Out(out row.collectImage))
            .Named(name).With(row, wobble);
    }
}
