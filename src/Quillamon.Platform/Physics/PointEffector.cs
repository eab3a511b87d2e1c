/*
 * Finds the triggers on its own node in each step and adds a force to the bodies of the solid
 * colliders that they touched in the last one.
 */
namespace Quillamon.Platform.Physics;

/// <summary>Pushes the bodies that overlap its node's trigger away from the node.</summary>
public sealed class PointEffector : Component
{
    private List<Collider> touching = null!;

    /// <summary>A negative force pulls.</summary>
    public float Force { get; set; }

    protected override void OnCreate() => touching = [];

    protected override void OnStep()
    {
        foreach (var area in World.Colliders)
        {
            if (area.Collider.Node == Node && area.Collider.IsTrigger)
                PushOutOf(area.Collider);
        }
    }

    private void PushOutOf(Collider area)
    {
        area.Touching(touching);
        foreach (var collider in touching)
        {
            // A body exactly at the node has no direction, and normalising zero would give NaN.
            // Distance does not weaken the push.
            if (!collider.IsTrigger && collider.Body is { } body && body.Position != Node.Position)
                body.AddForce(Vector2.Normalize(body.Position - Node.Position) * Force);
        }
    }
}
