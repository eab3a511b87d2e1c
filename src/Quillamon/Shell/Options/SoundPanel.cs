namespace Quillamon.Shell;

/// <summary>A panel with the switches for sound effects and music.</summary>
public abstract class SoundPanel : Panel
{
    public Node muteObj = null!;
    public Node unmuteObj = null!;
    public Node muteMusicObj = null!;
    public Node unmuteMusicObj = null!;

    public void Sound() => ShowPair(unmuteObj, muteObj, SFXToggle());

    public void Music() => ShowPair(unmuteMusicObj, muteMusicObj, MusicToggle());

    /// <summary>Turning sound off is the last thing heard, so it is played before the switch is saved.</summary>
    public bool SFXToggle()
    {
        if (SoundManager.IsSoundOn)
        {
            SoundManager.Instance.StopSFX();
            SoundManager.Instance.PlaySFX(SFX.soundOff, 1);
        }
        var isOn = Flip(SaveKeys.SoundOn);
        if (isOn)
            SoundManager.Instance.PlaySFX(SFX.soundOn, 1);
        return isOn;
    }

    public bool MusicToggle()
    {
        var isOn = Flip(SaveKeys.MusicOn);
        if (isOn)
            SoundManager.Instance.ContinueMusic();
        else
            SoundManager.Instance.PauseMusic();
        return isOn;
    }

    public override void Refresh()
    {
        ShowPair(unmuteObj, muteObj, SoundManager.IsSoundOn);
        ShowPair(unmuteMusicObj, muteMusicObj, SoundManager.IsMusicOn);
    }

    /// <summary>Saves the opposite of a switch and returns that.</summary>
    protected static bool Flip(FlagKey key)
    {
        key.Set(!key.Get());
        return key.Get();
    }

    protected static void ShowPair(Node on, Node off, bool isOn) => (on.IsShown, off.IsShown) = (isOn, !isOn);

    // Another panel may have flipped a switch since this one was last open.
    protected override void OnEnable() => Refresh();
}
