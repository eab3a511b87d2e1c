using System.Collections.Concurrent;
using Microsoft.Xna.Framework.Audio;
using Quillamon.Media.Synthesis;

namespace Quillamon.Desktop.Audio;

/// <summary>Has clips synthesised off the main thread and keeps them on the audio device.</summary>
internal sealed class ClipLibrary(Worker worker) : IDisposable
{
    private const int LargeClipBytes = 2 << 20;

    private readonly Lazy<RecipeBook> book = new(() => new RecipeBook(ContentFolder.PathOf("sounds")));
    private readonly ConcurrentQueue<(string Name, Samples Samples)> finished = new();
    private readonly Dictionary<string, SoundEffect> loaded = [];
    private readonly HashSet<string> ordered = [];
    private readonly HashSet<string> kept = [];
    private readonly List<string> large = [];
    private int warmed;
    private int madeAhead;

    /// <summary>The clip if it is ready; if not, it is made next.</summary>
    public SoundEffect? Find(AudioClip clip)
    {
        if (loaded.TryGetValue(clip.Name, out var effect))
            return effect;
        Order(clip.Name);
        return null;
    }

    /// <param name="voices">A large clip, such as music that has been replaced, is freed once none of these is for it.</param>
    public void Update(List<Voice> voices)
    {
        // Music to be made ahead goes before everything else, and stays.
        while (madeAhead < Sounds.Ahead.Count)
        {
            var name = Sounds.Ahead[madeAhead++].Name;
            kept.Add(name);
            Order(name);
        }
        while (warmed < Sounds.Requested.Count)
            Warm(Sounds.Requested[warmed++].Name);

        // Making a piece of music leaves some 40 MB of buffers behind, and steady play allocates too little to ever have
        // them collected. The collection runs beside the game: one that stops every thread, as giving the memory back to
        // the system needs, held up frames of the boot bar by 15-26 ms each time a piece was made ahead.
        if (LoadFinished() > LargeClipBytes)
            worker.Post(static () => GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false), isUrgent: true);

        for (var i = large.Count - 1; i >= 0; i--)
        {
            if (!kept.Contains(large[i]) && !IsWanted(large[i], voices))
                Forget(large[i]);
        }
    }

    public void Dispose()
    {
        foreach (var effect in loaded.Values)
            effect.Dispose();
    }

    private static bool IsWanted(string name, List<Voice> voices)
    {
        foreach (var voice in voices)
        {
            if (voice.Clip.Name == name)
                return true;
        }
        return false;
    }

    private void Forget(string name)
    {
        loaded[name].Dispose();
        loaded.Remove(name);
        ordered.Remove(name);
        large.Remove(name);
    }

    /// <returns>The size in bytes of the largest clip loaded.</returns>
    private int LoadFinished()
    {
        var largest = 0;
        while (finished.TryDequeue(out var clip))
        {
            if (loaded.ContainsKey(clip.Name))
                continue;
            loaded[clip.Name] = new SoundEffect(clip.Samples.Bytes, Samples.Rate, (AudioChannels)clip.Samples.Channels);
            if (clip.Samples.Bytes.Length > LargeClipBytes)
                large.Add(clip.Name);
            largest = Math.Max(largest, clip.Samples.Bytes.Length);
        }
        return largest;
    }

    /// <summary>Gets ahead with the short effects. Other music is large, and is made when it is asked for.</summary>
    private void Warm(string name) => worker.Post(() =>
    {
        if (book.Value.Recipes[name] is { Music: false })
            Make(name);
    });

    private void Order(string name)
    {
        if (ordered.Add(name))
            worker.Post(() => Make(name), isUrgent: true);
    }

    private void Make(string name) => finished.Enqueue((name, Synthesiser.Render(book.Value.Recipes[name])));
}
