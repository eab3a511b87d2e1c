/*
 * Turns a request into a search spread over several frames. ShowRewardedVideo only raises
 * showReward; OnUpdate then waits for an adapter to put itself in currentLoadedRewardCtr, and
 * shows that one. When a turn runs out, EndTurn asks the next adapter, and after the last it
 * reports a close and tells the player. Init must run before any request and needs at least one
 * active child, as the first adapter is read without a check.
 */
namespace Quillamon.Services;

/// <summary>Asks the adapters among its children for a rewarded video, each in its turn, and shows the first that is found.</summary>
public sealed class MasterAdsController : Component
{
    /// <summary>Seconds of game time that each adapter gets.</summary>
    private const float TurnLength = 2.5f;

    public MasterControl masterControl = null!;

    /// <summary>The adapter that holds a video ready to show.</summary>
    public IAdsController? currentLoadedRewardCtr;

    private readonly List<IAdsController> adsControllers = [];
    private float rewardedAdWaitTime;
    private bool showReward;
    private int currentNetworkForReward;

    public void Init()
    {
        adsControllers.Clear();
        adsControllers.AddRange(Node.Children.Where(child => child.IsActive).Select(child => child.Get<IAdsController>()));
        // The links and each adapter's Init come before the first load, because an adapter without
        // a video passes the call to its neighbour, and one with a video marks itself on the
        // controller it was given.
        LinkChain();
        foreach (var adapter in adsControllers)
            adapter.Init(this);
        LoadRewardedVideo();
    }

    /// <summary>There is one request at a time; a second is ignored.</summary>
    public void ShowRewardedVideo()
    {
        if (showReward)
            return;

        showReward = true;
        // A video held by the first adapter is kept for the next update. Any other mark is dropped
        // and the chain asked afresh, which gives the first adapter precedence.
        if (currentLoadedRewardCtr != adsControllers[0])
        {
            currentLoadedRewardCtr = null;
            LoadRewardedVideo();
        }
    }

    public void LoadRewardedVideo()
    {
        adsControllers[0].LoadRewardedVideo();
        currentNetworkForReward = 0;
    }

    public void OnRewarded() => masterControl.OnRewardedAd();

    public void OnRewardClose() => masterControl.OnRewardClose();

    protected override void OnUpdate()
    {
        if (!showReward)
            return;

        if (currentLoadedRewardCtr is { } loaded)
        {
            // Both fields are cleared before the call, so a mark that an adapter sets during the
            // showing is not wiped afterwards.
            showReward = false;
            currentLoadedRewardCtr = null;
            loaded.ShowRewardedVideo();
        }
        else if (rewardedAdWaitTime <= TurnLength)
        {
            rewardedAdWaitTime += Time.Delta;
        }
        else
        {
            EndTurn();
        }
    }

    /// <summary>
    /// With two adapters, the first call moves from 0 to 1 and asks the second; the next call finds
    /// no further adapter and gives up, after about 5 seconds of game time when the wait began at
    /// zero.
    /// </summary>
    private void EndTurn()
    {
        rewardedAdWaitTime = 0;
        if (currentNetworkForReward < adsControllers.Count - 1)
        {
            adsControllers[++currentNetworkForReward].LoadRewardedVideo();
            return;
        }

        // Lowered before the owner is told, so a new request made from that call would be
        // accepted.
        showReward = false;
        masterControl.OnRewardClose();
        MessagePanel.Instance.GetDialog(DialogType.NoConnectionMessage).Show(
            LanguageManager.LookUp("somethingwrong_text", "SOMETHING'S WRONG"),
            LanguageManager.LookUp("No_rewardedAd_text", "No rewarded ads are available at the moment-n-Play try again later"));
    }

    private void LinkChain()
    {
        // Past the end the lookup gives null, so the last adapter has no neighbour and the chain
        // stops there.
        for (var i = 0; i < adsControllers.Count; i++)
            adsControllers[i].SetNext(adsControllers.ElementAtOrDefault(i + 1));
    }
}
