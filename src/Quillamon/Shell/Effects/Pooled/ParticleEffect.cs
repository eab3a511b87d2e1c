namespace Quillamon.Shell;

/// <summary>An effect that is a particle system with those below it, and is busy until their particles are gone.</summary>
public abstract class ParticleEffect : EffectAbstract
{
    protected ParticleSystem Ps => field ??= Node.FindBelow<ParticleSystem>() ?? Node.Get<ParticleSystem>();

    public override bool IsActive() => !Ps.IsStopped;

    public override void Active(Vector2 pos)
    {
        ShowAt(pos);
        Ps.Play();
    }

    public override void Active(Vector2 pos, Color color)
    {
        Active(pos);
        Ps.StartColor = color;
    }
}
