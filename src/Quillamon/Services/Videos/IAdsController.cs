namespace Quillamon.Services;

/// <summary>One adapter in the chain of rewarded-video providers.</summary>
public interface IAdsController
{
    void Init(MasterAdsController ctr);

    void SetNext(IAdsController? ctr);

    /// <summary>An adapter that holds a video makes itself the chain's loaded adapter.</summary>
    void LoadRewardedVideo();

    /// <summary>True when this adapter started the showing.</summary>
    bool ShowRewardedVideo();
}
