/*
 * Works out births from the span of emission time that each call covers, so nothing depends on a
 * call landing on an exact moment. BeginEmission rewinds the clock; Emit, called by Advance, then
 * passes bursts and the steady stream to Bear. When isSimulated is false nothing is born, yet the
 * clock and the end of the emission move on as usual.
 */
namespace Quillamon.Platform.Particles;

// When and where particles are born.
public sealed partial class ParticleSystem
{
    // Stepping by this share round a shape leaves no stretch of it without births for long.
    private const double GoldenShare = 0.6180339887498949;

    private double emissionTime;

    private void BeginEmission()
    {
        if (Enabled && Node.IsActive && !(isEmitting && Style.Loops))
            (isEmitting, emissionTime) = (true, 0);
    }

    private void Emit(float seconds, bool isSimulated)
    {
        var (from, to) = (emissionTime, emissionTime + seconds);
        var end = (double)Style.Duration;
        foreach (var burst in Style.Bursts)
        {
            end = Math.Max(end, burst.Time);
            // The difference of the two counts is what falls due in this span: a burst at 0
            // repeating every 0.5 goes off twice between 0.9 and 1.6, at 1.0 and 1.5.
            for (var i = burst.TimesBefore(from); isSimulated && i < burst.TimesBefore(to); i++)
                EmitBurst(burst.Count);
        }
        if (isSimulated)
            EmitStream(from, Style.Loops ? to : Math.Min(to, Style.Duration));
        (emissionTime, lingering) = (to, Style.Lifetime.Max);
        // Equality keeps the system emitting because a burst due exactly at this moment is not yet
        // counted as before it, and needs one more call.
        isEmitting = Style.Loops || to <= end;
    }

    private void EmitBurst(int count)
    {
        for (var i = 0; i < count; i++)
            Bear((i + 0.5f) / count);
    }

    private void EmitStream(double from, double to)
    {
        // At a rate of 10, the span from 0.25 to 0.48 bears serials 2 and 3, and the next starts
        // at 4, so fractions carry over. Serial 2 lands at share 0.736.
        for (var serial = (long)(from * Style.Rate); serial < (long)(to * Style.Rate); serial++)
            Bear((float)((0.5 + serial * GoldenShare) % 1));
    }

    // Colliding particles decide puzzles, so nothing about their flight is left to chance.
    private void Bear(float evenShare)
    {
        if (particles.Count >= Style.MaxParticles)
            return;
        var (emitter, looks, isExact) = (Style.Emitter, Rng.Looks, collider is not null);
        var (point, heading) = emitter.At(isExact || emitter.IsEven ? evenShare : looks.Value());
        // Scaling comes before the jitter, so ShapeScale stretches the shape but not the chance
        // offset.
        point *= ShapeScale;
        if (!isExact)
        {
            point += looks.InUnitCircle() * emitter.Jitter;
            heading += looks.Range(-0.5f, 0.5f) * emitter.Spread;
        }
        particles.Add(new Particle
        {
            Position = Turned(point) + (Style.FollowsNode ? Vector2.Zero : Node.Position),
            Velocity = Turned(Angles.Direction(heading)) * (isExact ? Style.Speed.Middle : Style.Speed.Draw()),
            Lifetime = isExact ? Style.Lifetime.Middle : Style.Lifetime.Draw(),
            Size = (StartSize ?? Style.Size).Draw(),
            Rotation = Style.Rotation.Draw(),
            Spin = Style.Spin.Draw(),
            Color = looks.Pick(Style.Colors) * StartColor,
            Variety = looks.Value(),
        });
    }

    private Vector2 Turned(Vector2 local) => Node.Right * local.X + Node.Up * local.Y;
}
