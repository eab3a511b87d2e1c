namespace Quillamon.Platform.Services;

/// <summary>Hears the events of <see cref="IRewardedVideos"/>.</summary>
public interface IRewardedVideoListener
{
    void OnAvailabilityChanged(bool isAvailable);

    void OnRewarded();

    void OnShowFailed(string reason);
}
