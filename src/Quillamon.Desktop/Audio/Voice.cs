using Microsoft.Xna.Framework.Audio;

namespace Quillamon.Desktop.Audio;

/// <summary>One clip being sounded for a source, or waiting for its samples.</summary>
/// <param name="volume">None for a loop, which follows its source.</param>
/// <param name="asked">The system's tick count when the game asked for it.</param>
internal sealed class Voice(AudioSource source, AudioClip clip, float? volume, long asked)
{
    public AudioSource Source => source;
    public AudioClip Clip => clip;
    public long Asked => asked;
    public bool IsLoop => volume is null;
    public bool IsStopped { get; set; }
    public SoundEffectInstance? Instance { get; private set; }

    public void Begin(SoundEffect effect)
    {
        Instance = effect.CreateInstance();
        Instance.IsLooped = IsLoop;
        if (volume is not { } level)
            return;
        Instance.Volume = Math.Max(level, 0);
        Instance.Play();
    }

    /// <returns>Whether the voice goes on.</returns>
    public bool Update(bool isGamePaused)
    {
        if (IsStopped || Instance is null)
            return !IsStopped;
        if (!IsLoop)
            return Instance.State != SoundState.Stopped;

        Instance.Volume = source.HeardVolume;
        var shouldPlay = source.IsPlaying && !isGamePaused;
        if (shouldPlay && Instance.State != SoundState.Playing)
            Instance.Play();
        else if (!shouldPlay && Instance.State == SoundState.Playing)
            Instance.Pause();
        return true;
    }
}
