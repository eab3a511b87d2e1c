namespace Quillamon.Shell;

/// <summary>The home page, whose play button resumes the campaign at the highest unlocked level.</summary>
public sealed class Home : Component, IOnPurchased
{
    public Text levelText = null!;

    /// <summary>The level whose chapter is being bought.</summary>
    private int currentLevel;

    /// <summary>The saved count runs one past the last level once that is won.</summary>
    public static int LevelReached =>
        Math.Min(PrefInfo.GetTotalUnlockedLevel(GameMode.Normal), Controller.GetTotalLevel(GameMode.Normal));

    public void QuickPlay()
    {
        var levelData = DataLoader.Instance.Load()[0].Get(LevelReached);
        currentLevel = levelData.level;
        if (!ChapterGate.Admits(currentLevel, this))
            return;
        HeartManager.Instance.IsAllowPlay();
        Controller.Instance.ActiveGame(levelData);
        FireBaseManager.Instance.LogEvent("PRESS_PLAY");
    }

    public void OnPurchased()
    {
        ChapterGate.Open(currentLevel);
        QuickPlay();
    }

    public void OnCancelled() { }

    /// <summary>Called at the end of the page's entrance, which is to play only once.</summary>
    public void DeactiveAnimator() => Node.Get<Animator>().Enabled = false;

    protected override void OnEnable()
    {
        HeartManager.Instance.Show(0);
        levelText.SetNumber(LevelReached);
        Singleton<Collection>.OrNull?.UpdateNoti();
    }
}
