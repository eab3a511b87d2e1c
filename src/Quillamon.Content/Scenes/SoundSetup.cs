namespace Quillamon.Content.Scenes;

/// <summary>The sound manager with its two sources and its list, in which every sound has the recipe of its own name.</summary>
public static class SoundSetup
{
    /// <summary>
    /// The music that can be heard soon: the menu plays the tune of the last world reached and a level the ambience of its
    /// own world, the next world is a win away, and the last world's ghosts haunt with a tune of their own. The rest is
    /// large, and is made only if it is ever asked for.
    /// </summary>
    public static void MakeMusicAhead()
    {
        var last = Controller.Ambiences.Count - 1;
        var reached = Math.Min(LevelData.ChapterIndexOf(Home.LevelReached) / WorldLook.Chapters, last);
        int[] worlds = [reached, .. Enumerable.Range(0, Controller.Ambiences.Count).Where(world => world != reached && world <= reached + 1)];
        foreach (var world in worlds)
        {
            // The home screen's tune is the first music of a start.
            Sounds.MakeAhead(Controller.Themes[world].ToString());
            Sounds.MakeAhead(Controller.Ambiences[world].ToString());
        }
        if (reached == last)
            Sounds.MakeAhead(nameof(SFX.halloweenTheme));
    }

    public static Node Build()
    {
        var list = new SoundPrefab { clips = [.. Enum.GetValues<SFX>().Select(name => new Sound(Sounds.Get(name.ToString()), name))] };
        return new Node("Sound Manager")
            .With(new SoundManager { soundPrefab = list })
            .With(new Node("Effects").With(new AudioSource()), new Node("Music").With(new AudioSource()));
    }
}
