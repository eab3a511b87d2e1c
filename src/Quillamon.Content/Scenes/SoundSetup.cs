namespace Quillamon.Content.Scenes;

/// <summary>The sound manager with its two sources and its list, in which every sound has the recipe of its own name.</summary>
public static class SoundSetup
{
    /// <summary>
    /// The ambiences that can be heard soon: the menu loops that of the last world reached, a level that of its own
    /// world, and the next world is a win away. The others are large, and are made only if they are ever asked for.
    /// </summary>
    public static void MakeMusicAhead()
    {
        var reached = Math.Min(LevelData.ChapterIndexOf(Home.LevelReached) / WorldLook.Chapters, Controller.Ambiences.Count - 1);
        int[] worlds = [reached, .. Enumerable.Range(0, Controller.Ambiences.Count).Where(world => world != reached && world <= reached + 1)];
        foreach (var world in worlds)
            Sounds.MakeAhead(Controller.Ambiences[world].ToString());
    }

    public static Node Build()
    {
        var list = new SoundPrefab { clips = [.. Enum.GetValues<SFX>().Select(name => new Sound(Sounds.Get(name.ToString()), name))] };
        return new Node("Sound Manager")
            .With(new SoundManager { soundPrefab = list })
            .With(new Node("Effects").With(new AudioSource()), new Node("Music").With(new AudioSource()));
    }
}
