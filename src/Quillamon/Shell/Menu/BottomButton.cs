namespace Quillamon.Shell;

/// <summary>The tab bar. It raises the chosen tab and turns the pages over like cards.</summary>
public sealed class BottomButton : Component
{
    public const int HomePage = 2;

    private const float EdgeOn = 90;
    private const float DegreesPerFrame = 18;

    private static readonly TabPose Resting = new(Rise: 0, Scale: 1, IconY: 0.2f, CheckedIconY: -3.4f, IconScale: 1);
    private static readonly TabPose Raised = new(Rise: 8.4f, Scale: 1.374f, IconY: -1.2f, CheckedIconY: -7.6f, IconScale: 0.8f);

    /// <summary>The tabs, each with its icon as its first child.</summary>
    public Image[] buttonImages = [];

    public Sprite selectedSprite = null!;
    public Sprite unselectedSprite = null!;

    /// <summary>One page a tab.</summary>
    public Node[] panels = [];

    public int defaultPage;

    /// <summary>Sets the icons lower on their tabs.</summary>
    public bool check = true;

    private int chosenPage;

    public bool IsChanging { get; private set; }

    /// <summary>The page chosen last, which may still be turning in.</summary>
    public int Page => chosenPage;

    /// <summary>Ignored while a page is still turning in.</summary>
    public void SetPage(int page)
    {
        if (IsChanging)
            return;
        (IsChanging, chosenPage) = (true, page);
        for (var i = 0; i < buttonImages.Length; i++)
        {
            if (i == page || !panels[i].IsShown)
                continue;
            Pose(buttonImages[i], unselectedSprite, Resting);
            Run(TurnAway(panels[i]));
        }
        Pose(buttonImages[page], selectedSprite, Raised);
        Run(TurnIn(panels[page]));
    }

    protected override void OnStart()
    {
        var languages = LanguageManager.Instance;
        SetPage(languages.pageAfterChange ?? defaultPage);
        languages.pageAfterChange = null;
    }

    // Hiding the menu ends the turns, and must not leave the bar locked or a page half-way round.
    protected override void OnEnable()
    {
        if (!IsChanging)
            return;
        for (var i = 0; i < panels.Length; i++)
            panels[i].Yaw = i == chosenPage ? 0 : EdgeOn;
        panels.ShowOnly(chosenPage);
        IsChanging = false;
    }

    private static IEnumerable<Wait> TurnAway(Node page)
    {
        for (page.Yaw = 0; page.Yaw < EdgeOn;)
        {
            page.Yaw += DegreesPerFrame;
            yield return Wait.Frame;
        }
        page.Hide();
    }

    private IEnumerable<Wait> TurnIn(Node page)
    {
        page.Show();
        while (page.Yaw > 0)
        {
            page.Yaw = Math.Max(0, page.Yaw - DegreesPerFrame);
            yield return Wait.Frame;
        }
        IsChanging = false;
    }

    private void Pose(Image tab, Sprite sprite, TabPose pose)
    {
        tab.Sprite = sprite;
        tab.Node.At(0, pose.Rise).Scaled(pose.Scale);
        tab.Node.Children[0].At(0, check ? pose.CheckedIconY : pose.IconY).Scaled(pose.IconScale);
    }

    private sealed record TabPose(float Rise, float Scale, float IconY, float CheckedIconY, float IconScale);
}
