/*
 * ChapterButtonManager calls SetUp on each card to work out its stars and levels, then UpdateView
 * in every late update to animate it by its place on screen. Refresh rereads only the lock, so the
 * counts stay as they are until SetUp runs again.
 */
namespace Quillamon.MetaGame;

/// <summary>A chapter's card. It grows towards the middle of the screen and bobs there.</summary>
public sealed class ChapterButton : ButtonAbstract
{
    public const int StarsPerChapter = 3 * LevelData.LevelsPerChapter;

    // Distances from the middle of the screen, in world units.
    private const float LivelyWithin = 3;
    private const float CentredWithin = 0.3f;

    private const float BaseScale = 0.9f;
    private const float Growth = 0.2f;
    private const float GreatestGrowth = 0.25f;
    private const float BobHeight = 1.3f;
    private const float BobRadiansPerFrame = 0.06981317f;

    public Text chapterNameText = null!;
    public Text starText = null!;
    public Text levelText = null!;
    public Node markDone = null!;
    public Node markStar = null!;
    public Node lockObj = null!;

    private float angle;

    /// <summary>From 1.</summary>
    public int chapter { get; private set; }

    public int totalStar { get; private set; }
    public int totalLevel { get; private set; }

    public bool HasAllLevels => totalLevel == LevelData.LevelsPerChapter;
    public bool HasAllStars => totalStar == StarsPerChapter;

    public static string Title(int chapter) => $"{LanguageManager.LookUp("Chapter_Text", "CHAPTER")} {chapter}";

    public void SetUp(int chapter, int totalFinishedLevel)
    {
        this.chapter = chapter;
        totalStar = PrefInfo.GetTotalStarChapter(chapter, GameMode.Normal);
        // The finished total spans all chapters, so the earlier chapters' share is taken off. In
        // chapter 2, three levels beyond the first chapter give 3; a smaller total clamps to 0.
        totalLevel = Math.Clamp(totalFinishedLevel - (chapter - 1) * LevelData.LevelsPerChapter, 0, LevelData.LevelsPerChapter);
        chapterNameText.Value = Title(chapter);
        levelText.Value = $"{totalLevel}/{LevelData.LevelsPerChapter}";
        starText.Value = $"{totalStar}/{StarsPerChapter}";
        markDone.IsShown = HasAllLevels;
        markStar.IsShown = HasAllStars;
        Refresh();
    }

    /// <summary>
    /// Chapters count from 1 here but from 0 in this lookup.
    /// </summary>
    public override void Refresh() => lockObj.IsShown = !PrefInfo.GetChapterUnlock(chapter - 1, GameMode.Normal);

    public void UpdateView(ChapterButtonManager manager)
    {
        var distance = MathF.Abs(Node.Position.X);
        if (distance > LivelyWithin)
            return;
        // Nothing is cleared when no card is this close, so the manager keeps the last centred
        // one.
        if (distance < CentredWithin)
            manager.centeredButton = this;
        // At distance 2 the scale is 1; from 0.8 inwards the growth is capped, giving 1.15. The
        // cap also absorbs the infinity from a distance of zero.
        Node.Scaled(BaseScale + Math.Min(Growth / distance, GreatestGrowth));
        // The height swings between -1.95 and 0.65, and about 90 calls make one full bob.
        Node.LocalPosition = Node.LocalPosition.WithY((MathF.Sin(angle) - 0.5f) * BobHeight);
        angle += BobRadiansPerFrame;
    }

    // The chapter may have been bought in the level grid meanwhile.
    protected override void OnEnable() => Refresh();
}
