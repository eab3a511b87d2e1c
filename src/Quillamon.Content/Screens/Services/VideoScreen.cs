/*
 * Plays a make-believe video from moving scenery. Build creates the heroes, gives them to the
 * VideoReel as its cast and lays sky, ground and parade in a clipped frame, with film edges and
 * controls around it. The parade and sky move over VideoReel.Seconds, so they run once per
 * showing, while the film edges repeat much faster. A Blocker of canvas size covers the screen
 * beneath.
 */
namespace Quillamon.Content.Screens;

/// <summary>The rewarded video: characters parade through a meadow, in a strip of film.</summary>
public static class VideoScreen
{
    private const string Meadow = "worlds/west-field/";
    private const int Walkers = 7;
    /// <summary>
    /// With the walking speed of 46, a new walker passes a given point about every 1.6 s.
    /// </summary>
    private const float Spacing = 74;
    private const float WalkSpeed = 46;
    private const float GroundLevel = -96;
    private const float FilmWidth = 18;

    public static Node Build(VideoReel reel)
    {
        // ToArray matters: the reel's cast and the parade must hold the same skeletons, and a lazy
        // query would make new ones each time it was read.
        var heroes = Enumerable.Range(0, Walkers).Select(_ => Figure("hero", "Walk")).ToArray();
        reel.cast = heroes;
        return Group("VideoReel",
                Veil(Palette.Ink),
                Group("Frame", Picture(Meadow + "backdrop"), Sky(), Ground(), Parade(heroes)).With(new Clip(Canvas.Size)),
                Film(-1),
                Film(1),
                Ribbon(Localised("Video_Title")).Scaled(0.92f).At(0, 130),
                Surface(ArtOf(Hue.Orange), 34, 34, Label(out reel.countdown, TextStyle.Outlined.Sized(18), 26).At(0, 1.5f)).At(-92, 214),
                Bar(out reel.progress, 130, 11, "ui/bar_orange").At(0, 214),
                IconButton("CloseVideo", Icons.Close, reel.Close, size: 34).At(92, 214),
                Card(204, 50, Row(4, Picture(Icons.Gift, 32).Bobbing(), Localised("Video_Watch", width: 148, lines: 2)).At(0, 1))
                    .At(0, -178))
            .With(new Blocker(Canvas.Size), reel)
            .Hidden();
    }

    /// <summary>
    /// Real time keeps the figures walking while the game's own time is stopped.
    /// </summary>
    private static Skeleton Figure(string rig, string animation) => new(Rigs.Get(rig), loop: animation) { UsesRealTime = true };

    /// <summary>
    /// Walkers trail to the left of the first. At the start walker 0 is at x = 74, walker 1 at 0
    /// and walker 6 at -370; at 46 units a second the last one reaches the centre after about 8 s.
    /// </summary>
    private static Node Parade(Skeleton[] heroes) =>
        Group("Parade", heroes.Select((hero, i) => new Node("Walker").With(hero).Scaled(2.1f).At(-i * Spacing, 0)))
            .Looping(VideoReel.Seconds, (parade, t) => parade.At(Spacing + t * VideoReel.Seconds * WalkSpeed, GroundLevel));

    private static Node Sky() => Group("Sky",
        Drifting(Picture(Meadow + "cloud"), -50, 70, 30),
        Drifting(Picture(Meadow + "cloud", 46), 70, 176, 18),
        Drifting(Picture(Meadow + "balloon", 52).Bobbing(4), 76, 40, -22),
        Drifting(Picture("ui/bee", 28).Bobbing(7), -90, 0, 170));

    /// <summary>
    /// Sets the whole position on each step, so x and y are the starting point and distance is the
    /// total travel, negative for leftwards. The balloon goes from 76 to 54.
    /// </summary>
    private static Node Drifting(Node node, float x, float y, float distance) =>
        node.Looping(VideoReel.Seconds, (drifting, t) => drifting.At(x + t * distance, y));

    private static Node Ground()
    {
        // The distance from ground level to the canvas's lower edge. Hung from the group's origin
        // by half its height, the fill ends exactly at that edge.
        var depth = Canvas.Size.Y / 2 + GroundLevel;
        return Group("Ground",
            Picture(Meadow + "fence", 44).At(-74, 11),
            Picture(Meadow + "bush", 50).At(66, 12),
            Picture(Meadow + "sunflower", 44).At(-14, 19),
            Tiles(Meadow + "fill", Canvas.Size.X, depth).At(0, -depth / 2),
            Tiles(Meadow + "lip", Canvas.Size.X, 20).At(0, -7)).At(0, GroundLevel);
    }

    /// <summary>
    /// side is -1 for left and 1 for right, and the strip's outer edge meets the canvas's edge. The
    /// texture moves by one full repeat per loop, so the restart does not show.
    /// </summary>
    private static Node Film(int side) =>
        Tiles("services/film", FilmWidth, Canvas.Size.Y).At(side * (Canvas.Size.X - FilmWidth) / 2, 0)
            .Looping(0.6f, (film, t) => film.Get<SpriteRenderer>().TextureOffset = new Vector2(0, t));

    private static Node Tiles(string art, float width, float height) =>
        WorldPicture.Tiled(art, new Vector2(width, height), order: 0);
}
