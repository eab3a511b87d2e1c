namespace Quillamon.MetaGame;

/// <summary>A label that swings about the angle it was hung at.</summary>
public sealed class SaleTag : Component
{
    private const float SwingDegrees = 4;
    private const float PhasePerFrame = 0.1f;

    private float defaultAngle;
    private float value;

    protected override void OnStart() => defaultAngle = Node.LocalRotation;

    protected override void OnUpdate()
    {
        Node.LocalRotation = defaultAngle + SwingDegrees * MathF.Sin(value);
        value += PhasePerFrame;
    }
}
