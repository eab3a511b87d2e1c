namespace Quillamon.Services;

/// <summary>The last adapter of the chain. It never holds a video, but its turn gives the one before it longer to find one.</summary>
public sealed class NativeAdController : Component, IAdsController
{
    public void Init(MasterAdsController ctr)
    {
    }

    public void SetNext(IAdsController? ctr)
    {
    }

    public void LoadRewardedVideo()
    {
    }

    public bool ShowRewardedVideo() => false;
}
