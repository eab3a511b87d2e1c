namespace Quillamon.Content.Screens;

/// <summary>The home page: the title, the carousels, the play button, and a row of side doors on the soil.</summary>
public static class HomeScreen
{
    private const float EntranceSeconds = 0.45f;
    private const float SideDoorY = -147.5f;

    public static Node Build(Home home, Node carousels, Node[] sideDoors)
    {
        var play = PlayButton(home).At(0, HomeGround.SurfaceY + 30);
        var entrance = new Motion(EntranceSeconds, t => play.Scaled(Ease.OutBack(t))) { Ended = home.DeactiveAnimator };
        return Group("Home",
                TitleLogo.Build(new TitleOpenning()).At(0, 163).Scaled(0.92f),
                carousels,
                HomeCast.Build().At(0, HomeGround.SurfaceY),
                play,
                Row(14, sideDoors).At(0, SideDoorY))
            .With(home, new Animator { UsesRealTime = true, Entry = entrance });
    }

    /// <summary>A button for the row on the soil: a picture on a cream tile, over a label that it styles.</summary>
    public static Node SideDoor(string name, Action click, Node picture, Node label) =>
        Slab(name, click, Hue.Cream, 40, 37,
            Group("Picture", picture).Scaled(0.88f), label.Styled(TextStyle.Outlined.Sized(8), 52).At(0, -25.5f));

    private static Node PlayButton(Home home)
    {
        var small = new TextStyle(9, Palette.DarkGreen);
        return Overlaid(Slab("Play", home.QuickPlay, Hue.Green, 112, 47,
            Localised("Play_Text", TextStyle.Outlined.Sized(21), 96).At(0, 6),
            Localised("Home_Level", small.Right, 50).At(-18, -12),
            Label(out home.levelText, small.Left, 30).At(25, -12)).Pulsing(0.02f));
    }
}
