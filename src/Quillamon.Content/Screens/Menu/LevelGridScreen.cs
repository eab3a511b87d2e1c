/*
 * Builds the hidden node tree of the level grid and, through out parameters, hands the
 * LevelButtonManager the labels, icons and arrow that it works with. Build makes a cell for each
 * slot of a chapter, all sharing one LevelPreviewData, and passes them to a single deal motion.
 * That motion serves twice, as the animator's entry and under ChangePageMotion, so turning to
 * another chapter deals the same cells again.
 */
namespace Quillamon.Content.Screens;

/// <summary>A chapter's twelve levels, under its title and over the arrows to its neighbours.</summary>
public static class LevelGridScreen
{
    private const int Columns = 4;
    private const float DealSeconds = 0.4f;

    private static readonly Vector2 PreviewSize = new(51, 67);

    public static Node Build(LevelButtonManager grid)
    {
        var previews = new LevelPreviewData(Controller.GetTotalLevel(GameMode.Normal), LevelPreviews.Build);
        Node[] cells = [.. Enumerable.Range(1, LevelData.LevelsPerChapter).Select(slot => Cell(slot, previews))];
        var deal = new Motion(DealSeconds, t => Deal(cells, t));
        return Group("LevelGrid",
                Ribbon(Label(out grid.chapterNameText)).At(0, 178),
                Counter(Icons.Star, out grid.starText, 66).At(3, 151),
                Picture("menu/medal", 30).At(92, 187).Turned(-12).Out(out grid.completeIcon),
                Grid(Columns, 4, cells).At(0, -23).Out(out grid.content),
                Arrow("PreviousChapter", -1, grid.PreviousChapter, out grid.prevChapterText).Out(out grid.previousArrow),
                IconButton("GridHome", Icons.Home, grid.ToHome).At(0, -210),
                Arrow("NextChapter", 1, grid.NextChapter, out grid.nextChapterText))
            .With(grid, new Animator { UsesRealTime = true, Entry = deal }.On(LevelButtonManager.ChangePageMotion, deal))
            .Hidden();
    }

    /// <summary>The cards turn face up one after another.</summary>
    private static void Deal(Node[] cells, float t)
    {
        for (var i = 0; i < cells.Length; i++)
        {
            // Cards start in diagonal waves, a tenth of the motion apart. Slot 12 is index 11, in
            // column 3 and row 2, so it starts at 0.5 and ends exactly at 1; with more rows or
            // columns the last cards would not finish turning.
            var start = 0.1f * (i % Columns + i / Columns);
            cells[i].Yaw = 80 * (1 - Ease.Out(Ease.Within(t, start, start + 0.5f)));
            cells[i].Opacity = Ease.Within(t, start, start + 0.15f);
        }
    }

    /// <summary>
    /// The side is -1 or 1 and mirrors the layout: at -1 the slab lies at x = -78, its picture at
    /// -36 and its caption at 7.
    /// </summary>
    private static Node Arrow(string name, int side, Action click, out Text caption) =>
        Slab(name, click, Hue.Orange, 98, 34,
            Picture(side < 0 ? Icons.Left : Icons.Right, 19).At(side * 36, 0),
            Label(out caption, TextStyle.Outlined.Sized(10.5f), 68).At(side * -7, 0)).At(side * 78, -210);

    private static Node Cell(int slot, LevelPreviewData previews)
    {
        // The button exists before its plate, because the calls below write their nodes straight
        // into its fields.
        var button = new LevelButton
        {
            previewData = previews,
            previewImage = new TreePicture { Size = PreviewSize, Window = LevelPreviews.WindowFor(PreviewSize) },
            stars = new Node[3],
            selectedColor = Color.Hex(0x4cbc54),
            finishedColor = Color.Hex(0xffe08a),
            lockColor = Palette.Cream,
        };

        // The filled star covers the empty one, and the button gets the filled one alone to show
        // or hide.
        Node Star(int index) => Overlaid(Picture(Icons.EmptyStar, 15), Picture(Icons.Star, 16).Out(out button.stars[index]));

        var plate = Plate(62, 104,
            Label(out button.levelText, TextStyle.Body.Sized(9.5f), 50).At(0, 42),
            Group("Preview",
                new Node("Picture").With(button.previewImage),
                Picture("menu/level-locked").Out(out button.lockSprite),
                Surface("menu/frame", PreviewSize.X + 3, PreviewSize.Y + 3)).At(0, 1.5f),
            Row(-0.5f, Star(0), Star(1), Star(2)).At(0, -39.5f)).Out(out button.levelPanel);
        return Pressable($"Slot{slot}", button.OnSelected, plate).With(button);
    }
}
