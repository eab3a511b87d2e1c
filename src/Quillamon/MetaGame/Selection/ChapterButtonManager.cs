namespace Quillamon.MetaGame;

/// <summary>The chapter carousel: one strip of cards for the chapters of all worlds.</summary>
public sealed class ChapterButtonManager : Carousel
{
    public const float CardSpacing = 88;

    /// <summary>The extra room after each world's last card.</summary>
    public const float WorldGap = 50;

    private const float DotsY = -71.2f;

    public ButtonAbstract? centeredButton;

    /// <param name="difficulty">The world to open on, from 0.</param>
    public void SetUp(Data data, int difficulty)
    {
        SetUp(data);
        var finished = PrefInfo.GetTotalFinishedLevel(GameMode.Normal);
        for (var i = 0; i < list.Count; i++)
            Card(i).SetUp(i + 1, finished);
        OpenOn(difficulty, DotsY);
    }

    /// <param name="toMenu">Opens the level grid of the player's chapter instead of the strip.</param>
    public void Show(bool toMenu)
    {
        var reached = LevelData.ChapterIndexOf(PrefInfo.GetTotalUnlockedLevel(GameMode.Normal));
        if (toMenu)
            OnSelected(list[reached < list.Count ? reached : 0]);
        else
            Show();
    }

    /// <summary>Shows the strip with a chapter's card in the middle, as on the way back from its levels.</summary>
    public void ShowAt(ChapterButton card)
    {
        NavigationBar.Instance.ShowChapter();
        OpenAt(Math.Max(0, list.IndexOf(card)), DotsY);
        Show();
    }

    public override void OnSelected(ButtonAbstract button)
    {
        Hide();
        MenuController.Instance.Hide();
        ((LevelButtonManager)next).SetUp(data, (ChapterButton)button);
        next.Active();
    }

    public void ShowWorld()
    {
        NavigationBar.Instance.ShowWorld();
        Hide();
        ((ModeButtonManager)previous).SetUp(data, list);
        previous.Show();
    }

    protected override int WorldOf(int page) => Controller.Instance.StageOf(page * LevelData.LevelsPerChapter + 1);

    protected override int FirstPageOf(int world) => Controller.Instance.chapterTotal[world];

    protected override void OnLateUpdate()
    {
        for (var i = 0; i < list.Count; i++)
            Card(i).UpdateView(this);
    }

    private ChapterButton Card(int index) => (ChapterButton)list[index];
}
