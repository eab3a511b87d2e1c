namespace Quillamon.Content.Scenes;

/// <summary>The sound manager with its two sources and its list, in which every sound has the recipe of its own name.</summary>
public static class SoundSetup
{
    public static Node Build()
    {
        var list = new SoundPrefab { clips = [.. Enum.GetValues<SFX>().Select(name => new Sound(Sounds.Get(name.ToString()), name))] };
        return new Node("Sound Manager")
            .With(new SoundManager { soundPrefab = list })
            .With(new Node("Effects").With(new AudioSource()), new Node("Music").With(new AudioSource()));
    }
}
