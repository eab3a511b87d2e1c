namespace Quillamon.Content.Screens;

/// <summary>The daily gifts: sixteen days and a button to claim today's.</summary>
public static class CalendarPage
{
    private const float CellWidth = 55;
    private const float CellHeight = 59;

    /// <summary>A day's name stays clear of the star in the corner of a special day, also where it is as long as VANDAAG.</summary>
    private const float DayRoom = CellWidth - 19;

    public static Node Build(DailyGif calendar)
    {
        calendar.listRewardItems = Catalogue.DailyGifts;
        return PageKit.Page("DailyGiftPage", "DailyGift_Title",
            Grid(4, 3, [.. calendar.listRewardItems.Select((_, i) => Cell($"Day{i + 1}"))]).At(0, 21).Out(out calendar.content),
            Label(out calendar.statusText, TextStyle.Caption.Sized(10.5f), PageKit.InnerWidth).At(0, -110),
            WideButton("Claim", Localised("DailyGift_Claim"), calendar.ClaimReward, width: 130, height: 36)
                .At(0, -140).Out(out calendar.claimBtn))
            .With(calendar);
    }

    private static Node Cell(string name)
    {
        var cell = new DailyGifButton();
        return Surface("ui/well", CellWidth, CellHeight,
            Surface("ui/card_gold", CellWidth + 2, CellHeight + 2).Pulsing(0.025f).Out(out cell.toDay),
            Label(out cell.dayText, TextStyle.Caption, DayRoom).At(0, 20),
            Picture(out cell.icon, 29).At(0, 0),
            Label(out cell.valueText, TextStyle.Outlined.Sized(11), CellWidth - 8).At(0, -17),
            Picture(Icons.Star, 15).At(24, 25).Turned(-14).Out(out cell.specialLogo),
            Surface("ui/rounded", CellWidth, CellHeight).Tinted(Palette.Cream.WithAlpha(0.62f)).Out(out cell.lockDay),
            Picture(Icons.Tick, 28).Out(out cell.claimedMark)).Named(name).With(cell);
    }
}
