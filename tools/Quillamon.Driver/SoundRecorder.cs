using Quillamon.Platform.Audio;

namespace Quillamon.Driver;

/// <summary>An audio device that only notes what it is asked to play.</summary>
public sealed class SoundRecorder : IAudioDevice
{
    public List<(string Name, float Volume)> Played { get; } = [];

    public void PlayOnce(AudioSource source, AudioClip clip, float volume) => Played.Add((clip.Name, volume));

    public void StartLoop(AudioSource source, AudioClip clip) => Played.Add((clip.Name, source.HeardVolume));

    public void Stop(AudioSource source)
    {
    }
}
