namespace Quillamon.Platform.Services;

/// <summary>Videos that the player may watch for a reward. Events arrive on the main loop; closing a video early raises none.</summary>
public interface IRewardedVideos
{
    bool IsAvailable { get; }

    /// <summary>Replaces the listener, so that a scene that has gone hears no more.</summary>
    void Initialize(IRewardedVideoListener listener);

    void Show();

    /// <summary>A video does not run on while the app is paused.</summary>
    void SetAppPaused(bool isPaused);
}
