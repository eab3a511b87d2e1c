namespace Quillamon.Platform.Particles;

/// <summary>
/// The pushes of all the particles that hit one body in one step, given together. One after another they would each
/// meet a body already turned by the last, and an even blast would set it spinning.
/// </summary>
internal struct Shove(Body body)
{
    private Vector2 impulse;
    private float moment;
    private Yielding sliding = new();
    private Yielding turning = new();

    public readonly Body Body => body;

    public void Add(Vector2 point, Vector2 velocity, float momentum)
    {
        if (body.Proxy is not { } proxy)
            return;
        var (heading, speed) = (velocity.Normalised(), velocity.Length());
        var push = momentum * Math.Clamp(1 - Vector2.Dot(body.VelocityAt(point), heading) / speed, 0, 1);
        var lever = Polygon.Cross(point - proxy.Centre, heading);
        impulse += heading * push;
        moment += lever * push;
        sliding.Add(momentum / speed / body.Mass);
        turning.Add(momentum / speed * lever * lever / proxy.Inertia);
    }

    public readonly void Give()
    {
        body.AddImpulse(impulse * sliding.Share);
        if (!body.FreezeRotation && body.Proxy is { } proxy)
            body.AngularVelocity += float.RadiansToDegrees(moment * turning.Share / proxy.Inertia);
    }

    /// <summary>Each hit closes a part of the gap between the body's speed and the particles', and leaves less for the others.</summary>
    private struct Yielding()
    {
        private const float MostPerHit = 0.25f;

        private float asked;
        private float closed;

        /// <summary>How much of the summed pushes takes effect.</summary>
        public readonly float Share => asked > 0 ? closed / asked : 0;

        public void Add(float part)
        {
            asked += part;
            closed += (1 - closed) * Math.Min(part, MostPerHit);
        }
    }
}
