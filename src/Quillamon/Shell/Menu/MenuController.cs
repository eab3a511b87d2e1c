namespace Quillamon.Shell;

/// <summary>The root of the menu. It lies at the bottom of the back-key stack, where the key asks whether to quit.</summary>
public sealed class MenuController : Component, OnBack
{
    private const float ShowDelay = 0.1f;

    public ChapterButtonManager buttonManager = null!;
    public NavigationBar naviBar = null!;
    public DailyGif dailyGift = null!;
    public BottomButton mainBottomButton = null!;

    private Routine? pendingShow;

    public static MenuController Instance => Singleton<MenuController>.Instance;

    /// <param name="toMenu">Goes straight to the level grid of the player's chapter, instead of the home page.</param>
    public void SetUp(bool toMenu)
    {
        BackGroundManager.Instance.Set(0);
        naviBar.Init();
        buttonManager.previous.Hide();
        buttonManager.SetUp(DataLoader.Instance.Load()[0], difficulty: 0);
        buttonManager.Show(toMenu);
        naviBar.ShowChapter();
        ArchivementPanel.Instance.Recheck();
        dailyGift.Recheck();
        CoinManager.Instance.Show(0);
        HeartManager.Instance.Show(0);
    }

    public void Show()
    {
        pendingShow?.Stop();
        pendingShow = After(ShowDelay, Active);
    }

    /// <summary>Also calls off a <see cref="Show"/> that is still under way, which would cover what has opened since.</summary>
    public void Hide()
    {
        pendingShow?.Stop();
        Deactive();
    }

    public void Active() => Node.Show();

    public void Deactive() => Node.Hide();

    public void OnBack()
    {
        // The menu stays where it is, so the press is dealt with here and not by a close.
        BackButton.Instance.Done();
        Exit.Instance.SetUp();
    }

    protected override void OnCreate() => Singleton<MenuController>.Register(this);

    protected override void OnStart()
    {
        BackButton.Instance.SetUp(this);
        Camera.Main.Size = Camera.RestingSize;
    }
}
