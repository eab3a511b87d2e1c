namespace Quillamon.MetaGame;

/// <summary>One voice: its clips for winning, a fatal hit, drowning, landing, pushing and jumping, in that order.</summary>
public sealed class CharacterSFX(IReadOnlyList<SoundTypeList> sfx)
{
    public AudioClip GetSound(int i) => sfx[i].Get();
}
