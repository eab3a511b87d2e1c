namespace Quillamon.Services;

/// <summary>The services hub: rewarded videos and what they grant, links, the web clock and the internet probe.</summary>
public sealed class MasterControl : Component
{
    public MasterAdsController adsController = null!;
    public LeaderBoardManager leaderBoard = null!;
    public FireBaseManager firebaseManager = null!;

    private RewardType currentRewardType = RewardType.NotUsing;
    private IOnPurchased? currentPurchaseListener;

    /// <summary>The attempt that the pending reward belongs to, if it belongs to one.</summary>
    private int? rewardAttempt;

    public static MasterControl Instance => Singleton<MasterControl>.Instance;

    /// <summary>What the probe found when the game started.</summary>
    public bool isConnected { get; private set; }

    private static ServiceSettings Settings => Outside.Services.Settings;

    private static int? CurrentAttempt => Singleton<GameController>.OrNull?.Attempt;

    /// <summary>Returns at once. A video that is closed early tells nobody.</summary>
    public void ShowRewardedAd(RewardType rewardType, IOnPurchased? listener)
    {
        currentPurchaseListener = listener;
        ShowRewardedAd(rewardType);
    }

    public void ShowRewardedAd(RewardType rewardType)
    {
        currentRewardType = rewardType;
        var isForAttempt = rewardType is RewardType.Hint or RewardType.Skip or RewardType.FreeHint
            || (rewardType == RewardType.Other && currentPurchaseListener is GameUI or ResultPanel);
        rewardAttempt = isForAttempt ? CurrentAttempt : null;
        adsController.ShowRewardedVideo();
    }

    public void OnRewardedAd()
    {
        var earned = currentRewardType;
        currentRewardType = RewardType.NotUsing;
        if (rewardAttempt is not null && rewardAttempt != CurrentAttempt)
        {
            OnRewardClose();
            return;
        }

        switch (earned)
        {
            case RewardType.Hint:
                HintManager.Instance.OnHint(true);
                break;
            case RewardType.Skip:
                HintManager.Instance.OnSkip();
                break;
            case RewardType.FreeHint:
                GameController.Instance.ui.result.OnWatchAd();
                break;
            case RewardType.Spin:
                DailySpin.Instance.OnRewardGetSpin();
                break;
            case RewardType.DoubleCoin or RewardType.FreeCoin or RewardType.Other:
                TakeListener()?.OnPurchased();
                break;
        }
    }

    /// <summary>No video can be shown.</summary>
    public void OnRewardClose() => TakeListener()?.OnCancelled();

    public bool ToFanpage()
    {
        firebaseManager.LogToFanpage();
        return OpenURL(Settings.FanPageLink);
    }

    public bool ToStore() => OpenURL(Controller.GetStoreLink());

    /// <summary>False when the browser was not opened; the player has then been told why.</summary>
    public bool OpenURL(string link) => Outside.Services.App.OpenLink(link);

    public bool CheckAppInstallation(string bundleId) => Outside.Services.App.IsInstalled(bundleId);

    /// <summary>A routine for the caller to run. It answers at most once, and not at all when every time source fails.</summary>
    public IEnumerable<Wait> GetRealTime(Action<DateTime> realTime) => WebClock.Ask(Settings.TimeServers, realTime);

    /// <summary>A routine for the caller to run. It answers exactly once.</summary>
    public IEnumerable<Wait> checkInternetConnection(Action<bool> action) => InternetProbe.Ask(Settings.ProbeAddresses, action);

    protected override void OnCreate() => Singleton<MasterControl>.Register(this);

    protected override void OnStart()
    {
        adsController.Init();
        firebaseManager.Init();
        Run(checkInternetConnection(answer => isConnected = answer));
    }

    private IOnPurchased? TakeListener()
    {
        var listener = currentPurchaseListener;
        currentPurchaseListener = null;
        return listener;
    }
}
