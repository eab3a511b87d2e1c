/*
 * Connects the host's video service with MasterAdsController. Init must come first, since it
 * stores the controller and registers this adapter as the service's listener. A ready video is
 * announced by setting currentLoadedRewardCtr, either when asked or later when availability
 * changes, and the service's reward and failure reports go on to the controller.
 */
namespace Quillamon.Services;

/// <summary>The adapter that serves the host's rewarded videos.</summary>
public sealed class IronSourceController : Component, IAdsController, IRewardedVideoListener
{
    private MasterAdsController masterAdsController = null!;
    private IAdsController? next;

    private static IRewardedVideos Videos => Outside.Services.Videos;

    public void Init(MasterAdsController ctr)
    {
        masterAdsController = ctr;
        Videos.Initialize(this);
    }

    public void SetNext(IAdsController? ctr) => next = ctr;

    public void LoadRewardedVideo()
    {
        if (Videos.IsAvailable)
            masterAdsController.currentLoadedRewardCtr = this;
        else
            next?.LoadRewardedVideo();
    }

    public bool ShowRewardedVideo()
    {
        // Availability is tested again, because the adapter may have been marked as loaded some
        // frames earlier. The result is false even if the next adapter shows a video, since it
        // speaks for this adapter alone.
        if (!Videos.IsAvailable)
        {
            next?.ShowRewardedVideo();
            return false;
        }

        Videos.Show();
        return true;
    }

    public void OnAvailabilityChanged(bool isAvailable)
    {
        // Leaves the mark alone if an adapter already holds it.
        if (isAvailable)
            masterAdsController.currentLoadedRewardCtr ??= this;
    }

    public void OnRewarded() => masterAdsController.OnRewarded();

    /// <summary>
    /// A failed showing is reported as a close, so the controller's owner hears that the request
    /// has ended.
    /// </summary>
    public void OnShowFailed(string reason)
    {
        Log.Debug("SHOW FAIL REWARD IS " + reason);
        masterAdsController.OnRewardClose();
    }

    protected override void OnAppEvent(AppEvent appEvent)
    {
        if (appEvent is AppEvent.Paused or AppEvent.Resumed)
            Videos.SetAppPaused(appEvent == AppEvent.Paused);
    }
}
