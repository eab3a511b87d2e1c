namespace Quillamon.MetaGame;

/// <summary>The album of found items, with one card a group.</summary>
public sealed class Collection : PagePanel
{
    /// <summary>Its children are the cards.</summary>
    public Node content = null!;

    public Text progressText = null!;
    public Image progressImage = null!;
    public Node proressFullImage = null!;

    /// <summary>The red dot on the home page.</summary>
    public Node notiObj = null!;

    private List<CollectionPanel> list = [];

    public static Collection Instance => Singleton<Collection>.Instance;

    public override void Init()
    {
        Singleton<Collection>.Register(this);
        list = [.. content.AllBelow<CollectionPanel>()];
        UpdateNoti();
    }

    public void UpdateNoti() => notiObj.IsShown = list.Exists(card => card.IsReady());

    public override void Refresh()
    {
        list.ForEach(card => card.SetUp());
        var total = CollectionPanel.ItemsPerGroup * list.Count;
        var currentProgress = list.Sum(card => card.CollectedCount);
        proressFullImage.IsShown = currentProgress == total;
        progressImage.FillAmount = (float)currentProgress / total;
        progressText.Value = currentProgress == total ? LanguageManager.LookUp("full_Text", "FULL") : $"{currentProgress}/{total}";
        notiObj.Hide();
    }

    public void Claim(CollectionPanel panel)
    {
        SoundManager.Instance.PlaySFX(SFX.success, 0.5f);
        FireBaseManager.Instance.LogEvent("CLAIM_COLLECTION_" + panel.titleText.Value);
        var reward = panel.Reward;
        reward.Credit();
        RewardPanel.Instance.SetUp(reward.Caption, reward.icon, showHeartInfo: reward.type == TypeOfReward.Life);
    }

    /// <summary>Unlike the pages of the tabs, the album opens over the home page, so the back key must close it first.</summary>
    public override void Active()
    {
        base.Active();
        Open();
    }

    public override void OnBack() => Back();

    /// <summary>A reward of hearts leaves the level's counters showing, so the menu's are brought back.</summary>
    public override void Deactive()
    {
        BackButton.Instance.Drop(this);
        BackButton.Instance.Done();
        base.Deactive();
        HeartManager.Instance.Show(0);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        FireBaseManager.Instance.LogOpenCollection();
    }
}
