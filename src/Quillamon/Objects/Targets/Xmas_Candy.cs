namespace Quillamon.Objects;

/// <summary>A target star in the shape of a sweet, which keeps its own picture.</summary>
public sealed class Xmas_Candy : Star
{
    private const float BellVolume = 0.15f;

    public override void SetColor() { }

    /// <summary>A sweet rings its bells as it pops, over the star's own chime.</summary>
    public override void Pop()
    {
        base.Pop();
        SoundManager.Instance.PlaySFX(SFX.jinglebell, BellVolume);
    }
}
