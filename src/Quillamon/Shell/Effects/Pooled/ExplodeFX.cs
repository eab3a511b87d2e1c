namespace Quillamon.Shell;

/// <summary>A burst in the colour that it is started with, and otherwise black.</summary>
public sealed class ExplodeFX : ParticleEffect
{
    public override void Active(Vector2 pos)
    {
        base.Active(pos);
        Ps.StartColor = Color.Black;
    }
}
