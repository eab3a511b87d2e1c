namespace Quillamon.Platform.Physics;

/// <summary>Makes the colliders of its node run like a belt. They take things along as far as their friction grips.</summary>
public sealed class SurfaceEffector : Component
{
    /// <summary>Units a second, clockwise round the shape: a positive speed carries what lies on top to the right.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>A mirrored belt runs the other way.</summary>
    internal float ClockwiseSpeed => Node.WorldMatrix.GetDeterminant() < 0 ? -Speed : Speed;
}
