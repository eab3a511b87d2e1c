namespace Quillamon.Objects;

/// <summary>Turns a wheel with game time.</summary>
public sealed class Spin : Component
{
    private const float DegreesPerUnit = 100;

    /// <summary>Hundreds of degrees a second, anticlockwise.</summary>
    public float speed;

    protected override void OnUpdate() => Node.LocalRotation += speed * DegreesPerUnit * Time.Delta;
}
