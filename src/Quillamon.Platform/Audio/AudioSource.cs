namespace Quillamon.Platform.Audio;

/// <summary>Loops one clip and plays others once on top of it. Hiding it silences it.</summary>
public sealed class AudioSource(AudioClip? clip = null) : Component
{
    private bool isStarted;
    private bool isPaused;

    /// <summary>What <see cref="Play"/> loops. Changing it ends the loop.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (value != field && isStarted)
                Stop();
            field = value;
        }
    } = clip;

    /// <summary>From 0 to 1.</summary>
    public float Volume
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    /// <summary>Asked as the source plays: while it answers true, the source runs on unheard.</summary>
    public Func<bool>? IsMuted { get; init; }

    /// <summary>Whether the loop is running.</summary>
    public bool IsPlaying => isStarted && !isPaused;

    public float HeardVolume => IsMuted?.Invoke() == true ? 0 : Volume;

    private static IAudioDevice? Device => Engine.Current.Options.Audio;

    private bool CanSound => Enabled && Node.IsActive;

    /// <summary>Starts the loop, or lets a paused one go on.</summary>
    public void Play()
    {
        if (Clip is null || !CanSound)
            return;
        if (!isStarted)
            Device?.StartLoop(this, Clip);
        (isStarted, isPaused) = (true, false);
    }

    public void Pause() => isPaused = true;

    public void Resume() => isPaused = false;

    /// <summary>Ends the loop and the one-shots.</summary>
    public void Stop()
    {
        isStarted = false;
        Device?.Stop(this);
    }

    public void PlayOneShot(AudioClip? oneShot, float volume = 1)
    {
        if (oneShot is not null && CanSound)
            Device?.PlayOnce(this, oneShot, volume * HeardVolume);
    }

    protected override void OnDisable() => Stop();

    protected override void OnCopied() => isStarted = false;
}
