/*
 * Shows a chapter's levels and starts the game on the one clicked. SetUp keeps the chapter's card,
 * which later supplies the neighbours for paging and the place to return to in the chapter list.
 * Turning a page creates no buttons: UpdateChapterInfo gives the existing ones new level numbers.
 * The screen registers with the back button in Active and withdraws in Deactive.
 */
namespace Quillamon.MetaGame;

/// <summary>The grid of one chapter's twelve levels.</summary>
public sealed class LevelButtonManager : ButtonManager, OnBack
{
    public const string ChangePageMotion = "mode_button_changepage_ani";

    public Text chapterNameText = null!;
    public Text starText = null!;
    public Text nextChapterText = null!;
    public Text prevChapterText = null!;
    public Node previousArrow = null!;
    public Node completeIcon = null!;

    private ChapterButton currentChapterButton = null!;

    public void SetUp(Data data, ChapterButton button)
    {
        FireBaseManager.Instance.LogEvent("OPEN_LEVEL_SELECTION");
        SetUp(data);
        currentChapterButton = button;
        UpdateChapterInfo(button.chapter, button.totalStar, button.totalLevel);
    }

    /// <param name="chapter">From 1.</param>
    public void UpdateChapterInfo(int chapter, int totalStar, int totalLevel)
    {
        var chapters = Controller.GetTotalLevel(GameMode.Normal) / LevelData.LevelsPerChapter;
        chapterNameText.Value = ChapterButton.Title(chapter);
        starText.Value = $"{totalStar}/{ChapterButton.StarsPerChapter}";
        // Wraps after the last chapter: of 10 chapters, 4 gives 5 and 10 gives 10 % 10 + 1 = 1.
        nextChapterText.Value = ChapterButton.Title(chapter % chapters + 1);
        prevChapterText.Value = ChapterButton.Title(chapter - 1);
        previousArrow.IsShown = chapter > 1;
        completeIcon.IsShown = totalLevel == LevelData.LevelsPerChapter;

        // With twelve levels a chapter, chapter 3 starts at 2 * 12 + 1 = 25.
        var first = (chapter - 1) * LevelData.LevelsPerChapter + 1;
        // Used as the number of the level reached: 14 selects the second button of chapter 2 and
        // none in other chapters.
        var reached = PrefInfo.GetTotalUnlockedLevel(GameMode.Normal);
        BackGroundManager.Instance.Set(Controller.Instance.StageOf(first));
        for (var i = 0; i < list.Count; i++)
            ((LevelButton)list[i]).SetUp(first + i, isSelected: first + i == reached);
    }

    public override void OnSelected(ButtonAbstract button)
    {
        HeartManager.Instance.IsAllowPlay();
        Hide();
        Controller.Instance.ActiveGame(data.Get(((LevelButton)button).level));
    }

    public void NextChapter() => TurnTo(currentChapterButton.next);

    public void PreviousChapter() => TurnTo(currentChapterButton.previous);

    /// <summary>
    /// Returns to the chapter last paged to, which may differ from the one the screen was opened
    /// on.
    /// </summary>
    public void ToHome()
    {
        Hide();
        MenuController.Instance.Show();
        ((ChapterButtonManager)previous).ShowAt(currentChapterButton);
    }

    public void OnBack() => ToHome();

    public override void Active()
    {
        BackButton.Instance.SetUp(this);
        base.Active();
    }

    public override void Deactive()
    {
        BackButton.Instance.Drop(this);
        BackButton.Instance.Done();
        base.Deactive();
    }

    private void TurnTo(ButtonAbstract? neighbour)
    {
        // Without a neighbouring card the page stays as it is, with no animation.
        if (neighbour is not ChapterButton card)
            return;
        // This overload also replaces the current card, so the next turn starts from here. It logs
        // the opening event for each page turned.
        SetUp(data, card);
        var animator = Node.Get<Animator>();
        animator.Restart();
        animator.SetTrigger(ChangePageMotion);
    }
}
