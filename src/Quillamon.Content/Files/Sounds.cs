using System.Text.Json;

namespace Quillamon.Content.Files;

/// <summary>The clips of content/sounds, by the names of their recipes.</summary>
public static class Sounds
{
    private static readonly Lazy<HashSet<string>> Written = new(ReadNames);

    // Clips are asked for on more than one thread: the menu dresses its grounds beside the boot bar's frames, while the
    // main thread builds the screens and the audio host reads the lists at every frame.
    private static readonly Lock Gate = new();
    private static readonly Dictionary<string, AudioClip> Clips = [];
    private static readonly List<AudioClip> Order = [];
    private static readonly List<AudioClip> Foreseen = [];

    /// <summary>Every clip asked for so far, oldest first, for a host that wants to synthesise ahead of need.</summary>
    public static IReadOnlyList<AudioClip> Requested { get; } = new Guarded(Order);

    /// <summary>
    /// The music that screens will loop, oldest first, for a host to make before anything else and to keep, so that a
    /// screen's music starts with the screen.
    /// </summary>
    public static IReadOnlyList<AudioClip> Ahead { get; } = new Guarded(Foreseen);

    public static void MakeAhead(string name)
    {
        var clip = Get(name);
        lock (Gate)
        {
            if (!Foreseen.Contains(clip))
                Foreseen.Add(clip);
        }
    }

    public static AudioClip Get(string name)
    {
        lock (Gate)
        {
            if (!Clips.TryGetValue(name, out var clip))
            {
                Clips[name] = clip = new AudioClip(name);
                Order.Add(clip);
            }
            return clip;
        }
    }

    /// <summary>The variants of a clip: its name followed by 1, 2, 3 and so on.</summary>
    public static AudioClip[] Numbered(string name, int count) => [.. Enumerable.Range(1, count).Select(number => Get(name + number))];

    /// <summary>A source for an object's own looping sound, which the player's sound switch silences.</summary>
    public static AudioSource Loop(string name, float volume) =>
        new(Get(name)) { Volume = volume, IsMuted = () => !SoundManager.IsSoundOn };

    /// <summary>Whether an effect of this name is written down. Music, and the variations that a recipe makes, are not.</summary>
    public static bool Exists(string name) => Written.Value.Contains(name);

    private static HashSet<string> ReadNames()
    {
        HashSet<string> names = [];
        foreach (var file in Directory.EnumerateFiles(ContentFolder.PathOf("sounds"), "*.json"))
        {
            using var recipes = JsonDocument.Parse(File.ReadAllBytes(file));
            names.UnionWith(recipes.RootElement.EnumerateObject().Select(recipe => recipe.Name));
        }
        return names;
    }

    /// <summary>A list that only grows, read under the gate; enumerating it reads a copy.</summary>
    private sealed class Guarded(List<AudioClip> items) : IReadOnlyList<AudioClip>
    {
        public int Count
        {
            get
            {
                lock (Gate)
                    return items.Count;
            }
        }

        public AudioClip this[int index]
        {
            get
            {
                lock (Gate)
                    return items[index];
            }
        }

        public IEnumerator<AudioClip> GetEnumerator()
        {
            lock (Gate)
                return items.ToList().GetEnumerator();
        }

        System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();
    }
}
