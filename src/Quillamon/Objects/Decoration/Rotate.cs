namespace Quillamon.Objects;

/// <summary>Turns its node steadily.</summary>
public sealed class Rotate : Component
{
    /// <summary>Hundredths of a radian a frame, anticlockwise.</summary>
    public float angle = 1;

    protected override void OnUpdate() => Node.LocalRotation += float.RadiansToDegrees(angle / 100);
}
