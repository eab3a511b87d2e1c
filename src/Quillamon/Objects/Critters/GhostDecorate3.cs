namespace Quillamon.Objects;

/// <summary>What the animation of a scenery ghost calls as it plays.</summary>
public sealed class GhostDecorate3 : Component
{
    public void PlaySFX() => SoundManager.Instance.PlaySFX(SFX.ghostPassBy, 0.4f);

    public void PlaySpriseSFX() => SoundManager.Instance.PlaySFX(SFX.suprise, 0.3f);

    public void Deactive() => Node.Hide();
}
