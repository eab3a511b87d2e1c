using Microsoft.Extensions.Logging;
using Microsoft.Xna.Framework.Audio;
using Quillamon.Desktop.Window;

namespace Quillamon.Desktop.Audio;

/// <summary>Plays the game's sounds on the system's audio device, or stays silent when there is none.</summary>
internal sealed class Speakers(ILogger log) : IAudioDevice, IDisposable
{
    private const int MostVoices = 32;

    /// <summary>Leaves room for several loud effects at once on top of the music.</summary>
    private const float Headroom = 0.7f;

    /// <summary>An effect whose samples take longer than this is dropped, since it no longer belongs to what is seen.</summary>
    private const int LateMilliseconds = 250;

    private readonly List<Voice> voices = [];
    private Output? output;
    private bool isSilent;

    /// <summary>Whether the audio device has been opened, or found missing.</summary>
    public bool IsOpened => isSilent || output is not null;

    public void PlayOnce(AudioSource source, AudioClip clip, float volume)
    {
        // One sound started many times at once would only be louder.
        var now = Environment.TickCount64;
        if (!isSilent && voices.Count < MostVoices && !voices.Exists(voice => voice.Clip == clip && voice.Asked == now))
            voices.Add(new Voice(source, clip, Math.Min(volume, 1), now));
    }

    public void StartLoop(AudioSource source, AudioClip clip)
    {
        if (!isSilent)
            voices.Add(new Voice(source, clip, null, Environment.TickCount64));
    }

    public void Stop(AudioSource source)
    {
        foreach (var voice in voices)
            voice.IsStopped |= voice.Source == source;
    }

    public void Update(bool isPaused)
    {
        if (isSilent || (output ??= Open()) is not { Clips: var clips })
            return;
        clips.Update(voices);
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            var voice = voices[i];
            if (voice.Instance is null && !voice.IsStopped && clips.Find(voice.Clip) is { } effect)
            {
                voice.Begin(effect);
                if (voice.IsLoop)
                    Log.Debug($"The loop {voice.Clip.Name} began {Environment.TickCount64 - voice.Asked} ms after it was asked for");
            }
            var isLate = voice is { Instance: null, IsLoop: false } && Environment.TickCount64 - voice.Asked > LateMilliseconds;
            if (isLate || !voice.Update(isPaused))
            {
                voices.RemoveAt(i);
                voice.Instance?.Dispose();
            }
        }
    }

    public void Dispose()
    {
        voices.ForEach(voice => voice.Instance?.Dispose());
        output?.Worker.Dispose();
        output?.Clips.Dispose();
    }

    private static bool TryOpenDevice()
    {
        try
        {
            SoundEffect.Initialize();
            SoundEffect.MasterVolume = Headroom;
            return true;
        }
        catch (NoAudioHardwareException)
        {
            return false;
        }
    }

    private Output? Open()
    {
        if (!DeviceProbe.Quietly(TryOpenDevice))
        {
            Log.Info("There is no audio device, so the game runs silent.");
            isSilent = true;
            voices.Clear();
            return null;
        }

        var worker = new Worker("Synthesiser", log);
        return new Output(worker, new ClipLibrary(worker));
    }

    private sealed record Output(Worker Worker, ClipLibrary Clips);
}
