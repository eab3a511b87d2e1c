namespace Quillamon.Level;

/// <summary>The screen after a lost attempt. The back key retries.</summary>
public sealed class ResultFailPanel : ResultScreen
{
    private const float FailVolume = 0.65f;

    public void SetUp(int level)
    {
        ShowLevel(level);
        SoundManager.Instance.PlaySFX(SFX.levelFailed, FailVolume);
    }

    public override void OnBack()
    {
        Retry();
        Back();
    }
}
