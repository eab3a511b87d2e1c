namespace Quillamon.Content.Screens;

/// <summary>The display over a level: the score plate at the top and buttons in the corners.</summary>
public static class HudScreen
{
    public static Node Build(GameUI hud) =>
        Group("Hud",
            IconButton("Options", Icons.Gear, hud.OpenOption, Hue.Blue, 30).At(-115, 215),
            IconButton("Leave", Icons.Home, hud.Back, Hue.Blue, 30).At(-81, 215),
            Plate(hud).At(0, 212),
            Bar(out hud.levelProgress, 90, 6.5f).At(0, 184),
            IconButton("Retry", Icons.Retry, hud.Retry, Hue.Orange, 30).At(115, 215),
            Slab("Hint", hud.ShowHintPanel, Hue.Orange, 38, 38,
                Picture("ui/icon_hint"),
                Badge(out hud.hintButtonText).At(16, 14).Out(out hud.hintAmountPanel)).At(-108, -212),
            IconButton("Skip", "ui/icon_skip", hud.ShowSkipPanel, Hue.Blue, 38).At(108, -212),
            Bee().At(-66, -208).Hidden().Out(out hud.beePointer)).With(hud).Hidden();

    private static Node Plate(GameUI hud)
    {
        hud.stars = [Picture(Icons.Star, 18), Picture(Icons.Star, 18), Picture(Icons.Star, 18)];
        var level = Label(out hud.currentLevelText, TextStyle.Heading.Sized(15), 40).Sized(40, 33);
        var cuts = Label(out hud.totalSliceText, TextStyle.Body.Sized(11), 34);
        hud.currentTargetText = hud.totalSliceText;

        // Stars are lost from the first on, so the first stands on the right.
        var sockets = Enumerable.Reverse(hud.stars).Select(star => Picture(Icons.EmptyStar, 16).With(star));
        return Card(122, 42, level.At(-36, 1.5f), Row(2, [.. sockets]).At(21, 8), cuts.At(21, -8));
    }

    /// <summary>Nudges a player who keeps retrying towards the hint button.</summary>
    private static Node Bee() =>
        Group("BeePointer", Row(-2, Picture(Icons.Back, 20), Picture("ui/bee").Out(out Node bee))
            .Looping(0.8f, (pointer, t) =>
            {
                pointer.At(4 * Ease.Wave(t), 0);
                bee.Yaw = 180;
            }));
}
