namespace Quillamon.Shell;

/// <summary>The sparks of an <see cref="Explosion"/>, each turned to point the way it flies.</summary>
public sealed class SparkParticles : Component
{
    private const int MostSparks = 25;

    public void Play()
    {
        var system = Node.Get<ParticleSystem>();
        system.Play();
        Run(TurnSparks(system));
    }

    private static IEnumerable<Wait> TurnSparks(ParticleSystem system)
    {
        yield return Wait.Frame;
        foreach (ref var spark in system.Particles[..Math.Min(system.Particles.Length, MostSparks)])
            spark.Rotation = Angles.Of(spark.Velocity);
    }
}
