namespace Quillamon.Shell;

/// <summary>A burst that has its own colours, and cannot be started with another.</summary>
public sealed class ExplodeParticleFX : ParticleEffect
{
    public override void Active(Vector2 pos, Color color) { }
}
