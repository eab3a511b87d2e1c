namespace Quillamon.Shell;

/// <summary>A glowing star that jumps up and bursts into a firework of its colour.</summary>
public sealed class StarPopUpEffect : EffectAbstract
{
    public SpriteRenderer sr = null!;
    public SpriteRenderer glowSr = null!;
    public Node starTransform = null!;

    private Color c = Color.White;

    public override void Active(Vector2 pos, Color color)
    {
        Active(pos);
        c = sr.Color = glowSr.Color = color;
    }

    /// <summary>Called by the animation at the top of the jump.</summary>
    public void Pop()
    {
        Deactive();
        SoundManager.Instance.PlaySFX(SFX.dust, 0.5f);
        EffectManager.Instance.GetEffect(EffectType.ExplodeFirework)?.Active(starTransform.Position, c);
    }
}
