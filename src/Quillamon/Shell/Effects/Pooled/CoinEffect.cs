namespace Quillamon.Shell;

/// <summary>A glint of sprites and particles, which its animation hides when it ends.</summary>
public sealed class CoinEffect : EffectAbstract
{
    public SpriteRenderer[] sr = [];
    public ParticleSystem[] ps = [];

    public override void Active(Vector2 pos) => Active(pos, Color.White);

    public override void Active(Vector2 pos, Color color)
    {
        foreach (var sprite in sr)
            sprite.Color = color;
        foreach (var system in ps)
            system.StartColor = color;
        ShowAt(pos);
    }
}
