/*
 * Cast turns a Probe into a ray from the node's position, mirrored to suit moveDirection, and
 * IsSolid accepts a hit only if there is one and its collider is no trigger.
 */
namespace Quillamon.Objects;

// The rays by which the character feels its way. Offsets and directions are given for heading right.
public sealed partial class MoveableCharacter
{
    private static readonly Vector2 DownAndBack = new(-0.2f, -1);

    private static readonly Probe FootProbe = new(new Vector2(0.1f, 0), DownAndBack, 0.24f);
    private static readonly Probe FootingProbe = new(Vector2.Zero, DownAndBack, 0.2f);
    /// <summary>
    /// Starts ahead and leans back 0.2 for each unit down, so at the height of the node's position
    /// it is 0.37 ahead (0.45 - 0.08).
    /// </summary>
    private static readonly Probe DropProbe = new(new Vector2(0.45f, 0.4f), DownAndBack, 10);
    private static readonly Probe FallProbe = new(Vector2.Zero, new Vector2(0.2f, -1), 10);
    private static readonly Probe PushProbe = new(new Vector2(0.21f, 0.3f), new Vector2(1, 0.7f), 0.05f);
    private static readonly Probe WallProbe = new(new Vector2(0.21f, 0.3f), Vector2.UnitX, 0.25f);
    private static readonly Probe StepProbe = new(new Vector2(0.21f, 0.5f), new Vector2(0.7f, -1), 0.6f);

    private static bool IsSolid(RayHit? hit) => hit is { Collider.IsTrigger: false };

    private RayHit? Cast(in Probe probe)
    {
        // Only X is mirrored: heading left, an offset of (0.45, 0.4) becomes (-0.45, 0.4).
        var heading = new Vector2(moveDirection, 1);
        return Rays.Cast(Node.Position + probe.Offset * heading, probe.Direction * heading, probe.Length);
    }

    private readonly record struct Probe(Vector2 Offset, Vector2 Direction, float Length);
}
