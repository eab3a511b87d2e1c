/*
 * Builds the node tree for the home page's chapter and world carousels and wires it to the
 * components that run it. Build puts two Frames in one place, chapter cards and hidden world
 * pages, and adds the pill with the switch and dots. Components are created first, have their node
 * fields filled through out parameters while those nodes are built, and are then attached with
 * With. Chapter indexes start at 0 and run on across the worlds, so large cards, small chapters
 * and art share one numbering.
 */
namespace Quillamon.Content.Screens;

/// <summary>The home page's two carousels, which share a place, and the switch and dots under them.</summary>
public static class CarouselScreens
{
    private const float BoardY = 106;
    /// <summary>
    /// The strip's centre: at a height of 122 it covers -33 to 89, and the name board, 27 high
    /// around 106, starts at 92.5. Only 3.5 units lie between them.
    /// </summary>
    private const float StripY = 28;
    /// <summary>
    /// Anything taller is clipped; a world page already takes 120 of it.
    /// </summary>
    private const float StripHeight = 122;

    /// <summary>Each carousel sets how far below this the switch hangs.</summary>
    private const float SwitchOriginY = 29.5f;

    private static readonly TextStyle Score = TextStyle.Caption.Sized(8);

    /// <summary>
    /// Fills the bar's fields as it builds. Each half of the switch calls the carousel that it
    /// leads away from: "Chapters" acts on the worlds, "Worlds" on the chapters.
    /// </summary>
    public static Node Build(ChapterButtonManager chapters, ModeButtonManager worlds, NavigationBar bar)
    {
        var worldCount = WorldLook.All.Count;
        var dots = Row(4, [.. Enumerable.Range(0, worldCount).Select(_ => Picture("ui/circle", 6.5f))]).Out(out bar.pageHolder);
        return Group("Carousels",
            Frame("ChapterCarousel", chapters, Enumerable.Range(0, worldCount * WorldLook.Chapters).Select(ChapterCard)),
            Frame("WorldCarousel", worlds, Enumerable.Range(0, worldCount).Select(WorldPage)).Hidden(),
            Group("Navigation", Surface("ui/pill", 200, 21,
                SwitchHalf("Chapters", "Menu_Chapters", worlds.ShowChapter, out bar.chapterImage, out bar.chapterImage2).At(-66, 0),
                dots,
                SwitchHalf("Worlds", "Menu_Worlds", chapters.ShowWorld, out bar.worldImage, out bar.worldImage2).At(66, 0))
                .With(bar)).At(0, SwitchOriginY));
    }

    /// <summary>
    /// The file number starts at 1 and has two digits: index 0 gives "menu/chapters/01", index 13
    /// gives "menu/chapters/14".
    /// </summary>
    public static string ChapterArt(int index) => $"menu/chapters/{index + 1:00}";

    private static Node Frame(string name, Carousel carousel, IEnumerable<Node> buttons)
    {
        // The buttons come as a lazy sequence that creates nodes and components when read, so
        // reading it a second time would build a second set.
        carousel.content = Group("Content", buttons);
        carousel.sr = new ScrollArea(Canvas.Size.WithY(StripHeight), carousel.content);
        return Group(name,
            Group("Strip", carousel.content).With(carousel.sr, new Clip(carousel.sr.Size)).At(0, StripY),
            Row(5,
                IconButton("PreviousWorld", Icons.Left, carousel.Previous, Hue.Blue, 25).Out(out carousel.previousButton),
                NameBoard(out carousel.board),
                IconButton("NextWorld", Icons.Right, carousel.Next, Hue.Blue, 25).Out(out carousel.nextButton)).At(0, BoardY))
            .With(carousel);
    }

    private static Node NameBoard(out WorldBoard board)
    {
        board = new WorldBoard();
        var node = Plate(112, 27, Label(out board.modeNameText, TextStyle.Outlined.Sized(12.5f), 100).At(0, 1.5f))
            .Out(out board.boardPanel);
        // Ignores its progress and puts the scale back to 1, so the board rests at full size.
        var rest = new Motion(Time.RealDelta, _ => node.Scaled(1));
        // Only the height moves. Progress is mapped to 0.15 to 1 before easing, so the flip starts
        // with the board partly open, not flat.
        var flip = new Motion(0.3f, t => node.LocalScale = new Vector2(1, Ease.OutBack(float.Lerp(0.15f, 1, t))));
        return node.With(board, new Animator { UsesRealTime = true, Entry = rest }.On(WorldBoard.ChangeTrigger, flip));
    }

    /// <summary>
    /// Two faces on one spot: a pressable resting one, and a chosen card that has no action and
    /// starts hidden. The caller gets both, to swap them.
    /// </summary>
    private static Node SwitchHalf(string name, string key, Action choose, out Node resting, out Node chosen)
    {
        const float Width = 68;
        const float Height = 22;
        const float Room = Width - 8;
        resting = Pressable(name, choose, Localised(key, TextStyle.Light.Sized(8.5f), Room)).Sized(Width, Height);
        chosen = Card(Width, Height, Localised(key, TextStyle.Body.Sized(8.5f), Room).At(0, 1));
        return Group("Switch", resting, chosen.Hidden());
    }

    /// <summary>
    /// The lock starts shown, and the medal and crown start hidden.
    /// </summary>
    private static Node ChapterCard(int index)
    {
        var card = new ChapterButton();
        var face = Card(76, 98,
            Picture(ChapterArt(index)).At(0, 19.5f),
            Locked(62, 46).At(0, 19.5f).Out(out card.lockObj),
            Label(out card.chapterNameText, TextStyle.Body.Sized(10), 64).At(0, -14),
            Picture(Icons.Star, 12).At(-26, -30.5f),
            Label(out card.starText, Score.Left, 26).At(-6.5f, -31),
            Label(out card.levelText, Score.Right, 24).At(19.5f, -31),
            Picture("menu/medal").At(29, 39).Turned(-10).Hidden().Out(out card.markDone),
            Picture("menu/crown").At(-28, 43).Turned(20).Hidden().Out(out card.markStar));
        // The integer division gives the world's number, so a gap is added once per world passed:
        // the last card of the first world gets none, the next card gets one WorldGap.
        var x = index * ChapterButtonManager.CardSpacing + index / WorldLook.Chapters * ChapterButtonManager.WorldGap;
        return Pressable($"Chapter{index + 1}", card.OnSelected, face).At(x, 0).With(card);
    }

    private static Node WorldPage(int world)
    {
        var page = new ModeButton();
        // World 0 takes the first WorldLook.Chapters indexes, world 1 the same number after them.
        var chapters = Enumerable.Range(world * WorldLook.Chapters, WorldLook.Chapters).Select(SmallChapter).ToArray();
        var open = Slab($"World{world + 1}", page.OnSelected, Hue.Green, 72, 50,
            Localised("Menu_Visit", TextStyle.Outlined.Sized(12), 60).At(0, -9), Picture(Icons.Play, 20).At(0, 9));
        return Surface("ui/panel", 254, 120, Grid(3, 4, [.. chapters, open]).At(0, 1.5f))
            .Named($"WorldPage{world + 1}").At(world * ModeButtonManager.PageSpacing, 0).With(page);
    }

    private static Node SmallChapter(int index)
    {
        var button = new ChapterButtonMini();
        var score = TextStyle.Light.Sized(7);
        var picture = Picture(ChapterArt(index)).Sized(68, 50);
        var info = Surface("ui/pill", 62, 11,
            Picture(Icons.Star, 10).At(-24, 0.3f),
            Label(out button.starText, score.Left, 24).At(-6, 0),
            Label(out button.levelText, score.Right, 22).At(16, 0));
        // Later children lie over earlier ones, so of the rays, 112 wide, only what sticks out
        // past the 68 by 50 picture is seen.
        return Pressable($"SmallChapter{index + 1}", button.OnSelect,
            Space(0).Sized(72, 50),
            Picture("ui/rays", 112).Tinted(Palette.Gold).Hidden().Out(out button.lightObj),
            picture,
            Locked(67.4f, 50).Out(out button.lockObj),
            info.At(0, -18).Out(out button.infoPanel),
            Surface(ArtOf(Hue.Pink), 18, 17, Label(out button.chapterNameText, TextStyle.Light.Sized(9), 14).At(0, 1)).At(-28, 18),
            Picture("menu/medal", 17).At(26, -16).Out(out button.markDone),
            Picture("menu/crown", 17).At(10, -16).Out(out button.markStarDone)).With(button);
    }

    /// <summary>
    /// A shade with its lock 10 in from the right edge and 11 up from the bottom: for 62 by 46 that
    /// is (21, -12).
    /// </summary>
    private static Node Locked(float width, float height) =>
        Surface("menu/shade", width, height, Picture(Icons.Lock, 17).At(width / 2 - 10, 11 - height / 2));
}
