namespace Quillamon.Driver;

// Rewarded videos, once something in the game has asked for one.
public sealed partial class GameDriver
{
    private const string Reel = "VideoReel";

    /// <summary>Waits for the video and sits through it, which earns its reward.</summary>
    public void WatchVideo()
    {
        RunUntilShown(Reel, ReachTime);
        RunUntilHidden(Reel, VideoReel.Seconds + 1);
    }

    /// <summary>Waits for the video and closes it early, which earns nothing.</summary>
    public void AbandonVideo() => Click(Reel + "/CloseVideo");
}
