namespace Quillamon.Shell;

/// <summary>The sounds of the title animation.</summary>
public sealed class TitleOpenning : Component
{
    private const float BlinkVolume = 0.1f;
    private const float CutVolume = 0.9f;
    private const float ScrolledAway = 317;

    /// <summary>What the title scrolls with, if it does.</summary>
    public Node? scrollView;

    public void BlinkSFX()
    {
        if (scrollView is null || scrollView.LocalPosition.Y < ScrolledAway)
            SoundManager.Instance.PlaySFX(SFX.blink, BlinkVolume);
    }

    public void CutSFX() => SoundManager.Instance.PlaySFX(SFX.slice, CutVolume);
}
