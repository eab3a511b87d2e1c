namespace Quillamon.Content.Catalogues;

/// <summary>One entry of a catalogue file. It looks up what the entry names, and refuses the entry if that is missing.</summary>
public readonly record struct CataloguePlace(string File, string Kind, int Index)
{
    public Sprite Picture(string name) => Art.Exists(name) ? Art.Get(name) : throw Refusal($"no picture \"{name}\"");

    public AudioClip[] Clips(string[] names)
    {
        Require(names.Length > 0, "a list of sounds is empty");
        if (Array.Find(names, name => !Sounds.Exists(name)) is { } missing)
            throw Refusal($"no sound \"{missing}\"");
        return [.. names.Select(Sounds.Get)];
    }

    public void Require(bool holds, string problem)
    {
        if (!holds)
            throw Refusal(problem);
    }

    public ContentException Refusal(string problem) => new(File, $"{Kind} {Index}: {problem}");
}
