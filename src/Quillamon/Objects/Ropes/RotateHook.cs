namespace Quillamon.Objects;

/// <summary>The wheel that a rope hangs from, which turns as the rope swings.</summary>
public sealed class RotateHook : Component
{
    public Hinge hingeJoint2D = null!;

    /// <summary>Degrees a frame, for each degree a second of the hinge.</summary>
    public float cos;

    protected override void OnUpdate() => Node.LocalRotation += cos * hingeJoint2D.Speed;
}
