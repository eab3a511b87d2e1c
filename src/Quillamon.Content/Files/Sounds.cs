using System.Text.Json;

namespace Quillamon.Content.Files;

/// <summary>The clips of content/sounds, by the names of their recipes.</summary>
public static class Sounds
{
    private static readonly Lazy<HashSet<string>> Written = new(ReadNames);
    private static readonly OrderedDictionary<string, AudioClip> Clips = [];

    private static readonly List<AudioClip> Foreseen = [];

    /// <summary>Every clip asked for so far, oldest first, for a host that wants to synthesise ahead of need.</summary>
    public static IReadOnlyList<AudioClip> Requested => Clips.Values;

    /// <summary>
    /// The music that screens will loop, oldest first, for a host to make before anything else and to keep, so that a
    /// screen's music starts with the screen.
    /// </summary>
    public static IReadOnlyList<AudioClip> Ahead => Foreseen;

    public static void MakeAhead(string name)
    {
        if (!Foreseen.Contains(Get(name)))
            Foreseen.Add(Get(name));
    }

    public static AudioClip Get(string name)
    {
        if (!Clips.TryGetValue(name, out var clip))
            Clips[name] = clip = new AudioClip(name);
        return clip;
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
}
