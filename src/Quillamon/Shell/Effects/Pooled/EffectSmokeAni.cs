namespace Quillamon.Shell;

/// <summary>The animated cloud in which a character vanishes.</summary>
public sealed class EffectSmokeAni : EffectAbstract
{
    public const float Duration = 0.3f;

    public override void Active(Vector2 pos)
    {
        ShowAt(pos);
        After(Duration, Deactive);
    }

    public override void Active(Vector2 pos, Color color) => Active(pos);
}
