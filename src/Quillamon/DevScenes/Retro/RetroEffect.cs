namespace Quillamon.DevScenes;

/// <summary>One effect of the <see cref="Demo"/>: its key, and the sounds that it takes turns with.</summary>
public abstract class RetroEffect
{
    private int soundIndex;

    public required Key Key { get; init; }

    public required AudioClip[] Sounds { get; init; }

    /// <summary>Moves on by one frame, and tells whether the effect was set off in it.</summary>
    public abstract bool Advance(float delta);

    public AudioClip NextSound()
    {
        var sound = Sounds[soundIndex];
        soundIndex = (soundIndex + 1) % Sounds.Length;
        return sound;
    }
}
