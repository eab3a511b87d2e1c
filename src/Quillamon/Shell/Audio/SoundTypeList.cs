namespace Quillamon.Shell;

/// <summary>Interchangeable clips for one occasion, such as a character's cheers.</summary>
public sealed record SoundTypeList(string type, IReadOnlyList<AudioClip> sfxs)
{
    public AudioClip Get(int i) => sfxs[i];

    public AudioClip Get() => Rng.Looks.Pick(sfxs);
}
