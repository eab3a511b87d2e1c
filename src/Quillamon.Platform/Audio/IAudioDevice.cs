namespace Quillamon.Platform.Audio;

/// <summary>Where sound goes. It is only told, never asked, so a game plays the same with and without one.</summary>
public interface IAudioDevice
{
    void PlayOnce(AudioSource source, AudioClip clip, float volume);

    /// <summary>Loops a clip from its start in place of the source's last loop, following the source's volume and pauses.</summary>
    void StartLoop(AudioSource source, AudioClip clip);

    /// <summary>Ends everything that the source is sounding.</summary>
    void Stop(AudioSource source);
}
