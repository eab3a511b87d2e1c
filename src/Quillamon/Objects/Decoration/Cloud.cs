namespace Quillamon.Objects;

/// <summary>Drifts towards a point, ever more slowly, and then comes in again from the opposite side.</summary>
public sealed class Cloud : Component
{
    private const float Arrival = 0.1f;

    public Vector2 from;
    public Vector2 to;

    /// <summary>The share of the remaining way that is covered in a frame.</summary>
    public float vel = 0.002f;

    protected override void OnStart() => Node.LocalPosition = from;

    protected override void OnUpdate()
    {
        var position = Vector2.Lerp(Node.LocalPosition, to, vel);
        Node.LocalPosition = MathF.Abs(position.X - to.X) < Arrival ? to.WithX(-to.X) : position;
    }
}
