/*
 * Plays a video on the current screen and passes the outcome to the listener, with one flag
 * keeping a second video from starting meanwhile.
 */
namespace Quillamon.LocalServices;

/// <summary>Rewarded videos with no ad network behind them: the game shows a reel of its own.</summary>
internal sealed class HouseVideos(ScreenSlot screens) : IRewardedVideos
{
    private IRewardedVideoListener? listener;
    private bool isPlaying;

    public bool IsAvailable => screens.Current is not null && !isPlaying;

    public void Initialize(IRewardedVideoListener listener)
    {
        this.listener = listener;
        isPlaying = false;
    }

    public void Show()
    {
        if (!IsAvailable)
        {
            listener?.OnShowFailed("No video can be played now.");
            return;
        }

        isPlaying = true;
        screens.Current!.PlayVideo(OnEnded);
    }

    public void SetAppPaused(bool isPaused) => screens.Current?.HoldVideo(isPaused);

    private void OnEnded(bool wasWatched)
    {
        // Cleared before the listener hears anything, so that it can show another video from
        // OnRewarded and the availability reported below is current.
        isPlaying = false;
        if (wasWatched)
            listener?.OnRewarded();
        listener?.OnAvailabilityChanged(IsAvailable);
    }
}
