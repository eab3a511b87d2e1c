namespace Quillamon.Shell;

/// <summary>Plays the sound effects and the music, as far as the player's two switches allow.</summary>
public sealed class SoundManager : Component
{
    private const float EffectBoost = 0.15f;
    private const float NewTrackVolume = 0.8f;
    private const float FallbackVolume = 0.2f;
    private const float FadeSeconds = 0.5f;

    public SoundPrefab soundPrefab = null!;
    public AudioSource sfxPlayer = null!;
    public AudioSource musicPlayer = null!;

    /// <summary>Whether a cross-fade is under way.</summary>
    public bool isChanging;

    /// <summary>Where the cross-fade will leave the music's volume.</summary>
    private float volumeAfterFade;

    /// <summary>Counts the tracks put on at once; such a switch ends the cross-fades under way, which would undo it.</summary>
    private int directSwitches;

    public static SoundManager Instance => Singleton<SoundManager>.Instance;

    public static bool IsSoundOn => SaveKeys.SoundOn.Get();

    public static bool IsMusicOn => SaveKeys.MusicOn.Get();

    public void PlaySFX(SFX name, float vol) => PlaySFX(soundPrefab.GetClip(name), vol);

    public void PlaySFX(AudioClip? clip, float vol)
    {
        if (IsSoundOn)
            sfxPlayer.PlayOneShot(clip, vol + EffectBoost);
    }

    public void StopSFX() => sfxPlayer.Stop();

    /// <summary>Cross-fades from the track that is playing, or starts at the standard volume when none is.</summary>
    public void PlayMusic(SFX name, float vol)
    {
        if (musicPlayer.IsPlaying)
        {
            ChangeMusic(name, vol, noFade: false);
            return;
        }
        musicPlayer.Volume = NewTrackVolume;
        directSwitches++;
        StartTrack(soundPrefab.GetClip(name));
    }

    public void ChangeMusic(SFX name, float vol, bool noFade)
    {
        if (!IsMusicOn)
            return;
        var clip = soundPrefab.GetClip(name);
        var isSameTrack = clip == musicPlayer.Clip;
        if (isSameTrack || noFade)
        {
            musicPlayer.Volume = isSameTrack ? vol : NewTrackVolume;
            directSwitches++;
            StartTrack(clip);
        }
        else
        {
            Run(CrossFade(clip, vol));
        }
    }

    public void PauseMusic() => musicPlayer.Pause();

    public void ContinueMusic()
    {
        if (musicPlayer.Clip is not null)
        {
            musicPlayer.Resume();
            return;
        }
        PlayMusic(SFX.theme, FallbackVolume);
        musicPlayer.Play();
    }

    public bool IsMusicPlaying() => musicPlayer.IsPlaying;

    /// <summary>Whether a track is the one loaded, playing or paused.</summary>
    public bool IsTrackLoaded(SFX name) => musicPlayer.Clip is { } clip && clip == soundPrefab.GetClip(name);

    /// <summary>Sets the music's volume and returns the one it had; in a cross-fade, the one that it was heading for.</summary>
    public float ChangeVolumn(float vol)
    {
        var previous = isChanging ? volumeAfterFade : musicPlayer.Volume;
        musicPlayer.Volume = volumeAfterFade = vol;
        return previous;
    }

    protected override void OnCreate()
    {
        if (Singleton<SoundManager>.OrNull is not null)
            return;
        Singleton<SoundManager>.Register(this);
        sfxPlayer = Node.Children[0].Get<AudioSource>();
        musicPlayer = Node.Children[1].Get<AudioSource>();
    }

    /// <summary>With music off the track is left paused, ready for when it is switched on.</summary>
    private void StartTrack(AudioClip? clip)
    {
        musicPlayer.Clip = clip;
        musicPlayer.Play();
        if (!IsMusicOn)
            musicPlayer.Pause();
    }

    private IEnumerable<Wait> CrossFade(AudioClip? clip, float vol)
    {
        var switches = directSwitches;
        bool IsOvertaken() => switches != directSwitches;

        while (isChanging)
            yield return Wait.Frame;
        if (IsOvertaken())
            yield break;
        (isChanging, volumeAfterFade) = (true, vol);
        foreach (var wait in FadeTo(() => 0, IsOvertaken))
            yield return wait;
        if (!IsOvertaken())
        {
            StartTrack(clip);
            foreach (var wait in FadeTo(() => volumeAfterFade, IsOvertaken))
                yield return wait;
        }
        isChanging = false;
    }

    /// <summary>Leaves the volume to the switch that overtook the fade.</summary>
    private IEnumerable<Wait> FadeTo(Func<float> target, Func<bool> isOvertaken)
    {
        var start = musicPlayer.Volume;
        for (var elapsed = Time.Delta; elapsed < FadeSeconds && start != target(); elapsed += Time.Delta)
        {
            musicPlayer.Volume = float.Lerp(start, target(), elapsed / FadeSeconds);
            yield return Wait.Frame;
            if (isOvertaken())
                yield break;
        }
        musicPlayer.Volume = target();
    }
}
