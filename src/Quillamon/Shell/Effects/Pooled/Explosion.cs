/*
 * An explosion is shown and then starts whichever of its parts it has. Given a force, it first
 * sizes the rings and then takes the same path.
 */
namespace Quillamon.Shell;

/// <summary>A burst made of several parts, any of which may be absent. Its rings grow with the force behind it.</summary>
public sealed class Explosion : EffectAbstract
{
    private const float LeastForce = 4;
    private const float MostForce = 14;
    private const float SizePerForce = 0.03f;
    private const float BaseSize = 0.08f;
    private const float SizeSpread = 0.1f;
    private const float LeastSize = 0.1f;

    public ParticleSystem? Main;
    public ParticleSystem[] Ring = [];
    public SparkParticles? Sparks;
    public ParticleSystem? Flash;
    public ParticleSystem[] Debris = [];

    /// <summary>
    /// The main system stands for the whole, or the first ring without one, so an explosion needs
    /// at least one of the two.
    /// </summary>
    public override bool IsActive() => (Main ?? Ring[0]).IsPlaying;

    public override void Active(Vector2 pos)
    {
        ShowAt(pos);
        Main?.Play();
        foreach (var ring in Ring)
            ring.Play();
        Sparks?.Play();
        Flash?.Play();
        foreach (var debris in Debris)
            debris.Play();
    }

    public override void Active(Vector2 pos, float mass)
    {
        // The force is held between 4 and 14, so size runs from 0.2 to 0.5. A mass of 10 gives
        // 0.38, and rings between 0.28 and 0.38.
        var size = Math.Clamp(mass, LeastForce, MostForce) * SizePerForce + BaseSize;
        foreach (var ring in Ring)
            ring.StartSize = new Interval(Math.Max(LeastSize, size - SizeSpread), size);
        Active(pos);
    }

    public override void Active(Vector2 pos, Color color) { }
}
