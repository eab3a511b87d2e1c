namespace Quillamon.Content.Screens;

/// <summary>Things that show an amount.</summary>
public static class GaugeKit
{
    /// <summary>A dark pill with an icon over its left end and a number.</summary>
    public static Node Counter(string icon, out Text amount, float width = 58) =>
        Surface("ui/pill", width, 18,
            Picture(icon, 23).At(5 - width / 2, 0).Named("Icon"),
            Label(out amount, TextStyle.Light, width - 22).At(6, 0));

    /// <summary>A red number for the corner of a button.</summary>
    public static Node Badge(out Text count) => Surface("ui/badge", 17, 16, Label(out count, TextStyle.Light.Sized(9.5f), 13));

    /// <summary>The pulsing red dot that says there is something to collect.</summary>
    public static Node RedDot() => Picture("ui/dot").Pulsing(0.12f);

    /// <summary>A progress bar, empty until <c>fill.FillAmount</c> is set. "ui/bar_orange" is its other colour.</summary>
    public static Node Bar(out Image fill, float width, float height = 8, string art = "ui/bar_green")
    {
        var bar = Surface("ui/bar_track", width, height, Surface(art, width - 3, height - 3).Out(out fill));
        fill.FillAmount = 0;
        return bar;
    }
}
