namespace Quillamon.MetaGame;

/// <summary>
/// The free and the bonus hearts, which are won and never spent. Their counters stand at three positions: 0 in the menu,
/// 1 in a level and 2 on the win panel; -1 means all.
/// </summary>
public sealed class HeartManager : Component
{
    private const int LevelStartsAchievement = 1;

    public int currentHeartFree;
    public int currentHeartNoads;

    /// <summary>The cap of the free hearts; bonus hearts have none.</summary>
    public int heartMax;

    public HeartPanel[] heartPanelFrees = [];
    public HeartPanel[] heartPanelNoads = [];

    public static HeartManager Instance => Singleton<HeartManager>.Instance;

    /// <summary>Counts a level start, which is always allowed.</summary>
    public bool IsAllowPlay()
    {
        PrefInfo.SetTotalHeartSpent(PrefInfo.GetTotalHeartSpent() + 1);
        ArchivementPanel.Instance.UpdateStats(LevelStartsAchievement);
        return true;
    }

    public void UpdateHeartNoads(int amount)
    {
        currentHeartNoads += amount;
        UpdateText(heartPanelNoads, isNoads: true);
        PrefInfo.SetHeartNoads(currentHeartNoads);
    }

    public void UpdateHeartFree(int amount)
    {
        currentHeartFree = Math.Min(currentHeartFree + amount, heartMax);
        UpdateText(heartPanelFrees, isNoads: false);
        PrefInfo.SetHeartFree(currentHeartFree);
    }

    public void UpdateText(HeartPanel[] panels, bool isNoads)
    {
        foreach (var panel in panels)
            panel.UpdateAmount($"{(isNoads ? currentHeartNoads : currentHeartFree)}");
    }

    /// <summary>Shows the two counters of one position alone, or all counters.</summary>
    public void Show(int index)
    {
        if (index != -1)
            Hide(-1);
        ShowFree(index);
        ShowNoAd(index);
    }

    public void Hide(int index)
    {
        HideFree(index);
        HideNoAd(index);
    }

    public void ShowFree(int index) => StockCounter.At(heartPanelFrees, index, counter => counter.Show());

    public void HideFree(int index) => StockCounter.At(heartPanelFrees, index, counter => counter.Hide());

    public void ShowNoAd(int index) => StockCounter.At(heartPanelNoads, index, counter => counter.Show());

    public void HideNoAd(int index) => StockCounter.At(heartPanelNoads, index, counter => counter.Hide());

    protected override void OnCreate()
    {
        Singleton<HeartManager>.Register(this);
        currentHeartFree = PrefInfo.GetHeartFree();
        currentHeartNoads = PrefInfo.GetHeartNoads();
        heartMax = PrefInfo.GetHeartMax();
    }

    protected override void OnStart()
    {
        UpdateText(heartPanelFrees, isNoads: false);
        UpdateText(heartPanelNoads, isNoads: true);
        Show(0);
    }
}
