namespace Quillamon.Shell;

/// <summary>The clip behind a sound's name.</summary>
public sealed record Sound(AudioClip clip, SFX name);

/// <summary>The game's sound list.</summary>
public sealed class SoundPrefab
{
    public List<Sound> clips = [];

    /// <summary>Of several entries for one name, the last counts.</summary>
    public AudioClip? GetClip(SFX name)
    {
        for (var i = clips.Count - 1; i >= 0; i--)
        {
            if (clips[i].name == name)
                return clips[i].clip;
        }
        return null;
    }
}
