/*
 * Lays out the loading screen's canvas and hands its bar, text and title to a LoadingScreen
 * through out arguments. The title starts hidden, and the walker follows the bar's fill.
 */
namespace Quillamon.Content.Scenes;

/// <summary>The first thing seen: the title over the West Field, and the hero walking along the loading bar.</summary>
public static class BootScene
{
    private const float BarWidth = 190;

    public static Node Build()
    {
        var screen = new LoadingScreen();
        var track = Surface("ui/card", BarWidth + 14, 28, Bar(out screen.loadingProgress, BarWidth, 13).At(0, 1.5f));
        // Build the track first: it sets the loadingProgress that this callback reads. The hero's
        // x runs from -85 at an empty bar to 85 at a full one, 10 short of either end.
        var walker = Group("Walker", Mascot.Figure(new Skeleton(Rigs.Get("hero"), loop: "Walk"), 44))
            .Looping(1, (hero, _) => hero.At((screen.loadingProgress.FillAmount - 0.5f) * (BarWidth - 20), 35));

        return Canvas.Create("Boot Scene", Depth.Menu).With(screen).With(
            Picture("worlds/west-field/backdrop"),
            Title().At(0, 100).Hidden().Out(out screen.o1),
            Group("Progress", track, walker, Label(out screen.loadingText, TextStyle.Outlined).At(0, -28)).At(0, -130));
    }

    private static Node Title() =>
        Group("Title", Group("Plank", Pivoted("menu/title-left"), Pivoted("menu/title-right")).Turned(4).Bobbing(3));
}
