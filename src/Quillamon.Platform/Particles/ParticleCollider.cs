using System.Runtime.InteropServices;

namespace Quillamon.Platform.Particles;

/// <summary>
/// Makes the particles of the system on its node solid. They move with the physics steps, watched or not, are emitted
/// evenly, and end on the first solid collider in their way, which is pushed and told.
/// </summary>
public sealed class ParticleCollider : Component
{
    private List<Shove> shoves = [];
    private List<Node> struck = [];
    private ParticleSystem system = null!;

    /// <summary>
    /// A particle pushes a body at rest with this force for one step. It pushes less the faster the body gives way, so
    /// nothing is ever driven faster than the particles fly.
    /// </summary>
    public float Force { get; set; }

    /// <summary>Scales the force: many light particles push as hard as a few whole ones, and more evenly.</summary>
    public float Weight { get; set; } = 1;

    /// <summary>Faster particles push as if they flew at this speed.</summary>
    public float TopSpeed { get; set; } = float.MaxValue;

    protected override void OnCreate() => system = Node.Get<ParticleSystem>();

    protected override void OnCopied() => (shoves, struck) = ([], []);

    protected override void OnStep()
    {
        system.Advance(Time.Step);
        foreach (var shove in shoves)
            shove.Give();
        shoves.Clear();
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
        if (Rays.Cast(particle.Position, travel, travel.Length(), LayerMask.All, hitTriggers: false) is not { } hit)
            return false;
        Note(hit.Collider.Node);
        if (hit.Collider.Body is { } body)
        {
            Note(body.Node);
            if (body.Kind == BodyKind.Dynamic)
                Push(body, hit.Point, particle.Velocity);
        }
        return true;
    }

    private void Push(Body body, Vector2 point, Vector2 velocity)
    {
        var index = 0;
        while (index < shoves.Count && shoves[index].Body != body)
            index++;
        if (index == shoves.Count)
            shoves.Add(new Shove(body));
        CollectionsMarshal.AsSpan(shoves)[index].Add(point, Vector2.Zero.MovedTowards(velocity, TopSpeed), Force * Weight * Time.Step);
    }

    private void Note(Node node)
    {
        if (!struck.Contains(node))
            struck.Add(node);
    }
}
