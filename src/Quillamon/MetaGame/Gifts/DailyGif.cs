namespace Quillamon.MetaGame;

/// <summary>The gift calendar. It moves on one day for each date on which it is checked, and rests a day after the last.</summary>
public sealed class DailyGif : TabPage
{
    private const int LastFlaggedDay = 20;

    /// <summary>Child i is the cell of day i + 1.</summary>
    public Node content = null!;

    public RewardItem[] listRewardItems = [];
    public Button claimBtn = null!;

    /// <summary>The line that says whether a gift is waiting.</summary>
    public Text statusText = null!;

    /// <summary>The red dot on the tab.</summary>
    public Node notiObj = null!;

    /// <summary>From 1; 0 on a day without a gift.</summary>
    public int currentDaily;

    private bool CanClaim => currentDaily > 0 && !PrefInfo.GetDailyGiftClaimed(currentDaily);

    public void CheckDailyActive()
    {
        currentDaily = SaveKeys.DailyGiftDay.Get();
        var today = Time.Now.Date;
        if (PrefInfo.GetLastDailyReward() >= today)
            return;
        if (++currentDaily > listRewardItems.Length)
        {
            currentDaily = 0;
            for (var day = 0; day <= LastFlaggedDay; day++)
                PrefInfo.SetDailyGiftClaimed(day, false);
        }
        PrefInfo.SetLastDailyReward(today);
        SaveKeys.DailyGiftDay.Set(currentDaily);
    }

    public void Recheck()
    {
        CheckDailyActive();
        notiObj.IsShown = claimBtn.Interactable = CanClaim;
    }

    /// <summary>Draws the calendar.</summary>
    public void Init()
    {
        for (var i = 0; i < listRewardItems.Length; i++)
            content.Children[i].Get<DailyGifButton>().SetUp(i + 1, listRewardItems[i], currentDaily);
        statusText.Value = LanguageManager.LookUp(CanClaim ? "DailyGift_Ready" : "DailyGift_Tomorrow");
    }

    public void ClaimReward()
    {
        if (!CanClaim)
            return;
        FireBaseManager.Instance.LogEvent($"DAILYGIFT_DAY{currentDaily}");
        claimBtn.Interactable = false;
        EffectManager.Instance.FireWork();
        SoundManager.Instance.PlaySFX(SFX.success, 0.5f);
        PrefInfo.SetDailyGiftClaimed(currentDaily, true);

        var gift = listRewardItems[currentDaily - 1];
        gift.Credit();
        var caption = gift.type == TypeOfReward.Character
            ? LanguageManager.Format("DailyGift_NewCharacter", gift.Caption, "<size=15>NEW CHARACTER</size>-n-{0}")
            : gift.Caption;
        RewardPanel.Instance.SetUp(caption, gift.icon, showHeartInfo: false);
        Init();
    }

    protected override void ArrangeCounters()
    {
        CoinManager.Instance.Show(0);
        HeartManager.Instance.Show(0);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Recheck();
        Init();
        notiObj.Hide();
        FireBaseManager.Instance.LogOpenDailyGift();
    }
}
