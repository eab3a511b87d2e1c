namespace Quillamon.Platform.Particles;

/// <summary>
/// Makes the particles of the system on its node solid. They move with the physics steps, watched or not, are emitted
/// evenly, and end on the first solid collider in their way, which is pushed and told.
/// </summary>
public sealed class ParticleCollider : Component
{
    // The end of a plank gives way four times as readily as its middle; a harder push would overshoot there.
    private const float LeastMassShare = 0.25f;

    private List<Node> struck = [];
    private ParticleSystem system = null!;

    /// <summary>
    /// A particle pushes a body at rest with this force for one step. It pushes less the faster the body gives way, so
    /// nothing is ever driven faster than the particles fly.
    /// </summary>
    public float Force { get; set; }

    public LayerMask Mask { get; set; } = LayerMask.All;

    protected override void OnCreate() => system = Node.Get<ParticleSystem>();

    protected override void OnCopied() => struck = [];

    protected override void OnStep()
    {
        system.Advance(Time.Step);
        foreach (var node in struck)
        {
            for (var i = 0; i < node.Components.Count && node.IsActive; i++)
                node.Components[i].ReceiveParticleHit(Node);
        }
        struck.Clear();
    }

    /// <summary>Whether a particle meets something on its way.</summary>
    internal bool Strike(in Particle particle, Vector2 travel)
    {
        if (Rays.Cast(particle.Position, travel, travel.Length(), Mask, hitTriggers: false) is not { } hit)
            return false;
        Note(hit.Collider.Node);
        if (hit.Collider.Body is { } body)
        {
            Note(body.Node);
            Push(body, hit.Point, particle.Velocity);
        }
        return true;
    }

    private void Push(Body body, Vector2 point, Vector2 velocity)
    {
        var speed = velocity.Length();
        var closingSpeed = Math.Clamp(speed - Vector2.Dot(body.VelocityAt(point), velocity) / speed, 0, speed);
        var mass = Math.Min(Force * Time.Step / speed, body.Mass * LeastMassShare);
        body.AddImpulse(velocity / speed * (mass * closingSpeed), point);
    }

    private void Note(Node node)
    {
        if (!struck.Contains(node))
            struck.Add(node);
    }
}
