namespace Quillamon.Objects;

/// <summary>Draws the line from a hook up to its wheel, and turns the wheel by as much line as has run over it.</summary>
public sealed class PulleyLine : Component
{
    public Node wheel = null!;

    /// <summary>From the wheel's hub to where the line leaves it.</summary>
    public Vector2 rim;

    private LineRenderer line = null!;

    protected override void OnCreate() => line = Node.Get<LineRenderer>();

    protected override void OnLateUpdate()
    {
        var up = Node.ToLocal(wheel.Position + rim);
        line.Points[^1] = up;
        wheel.LocalRotation = -float.RadiansToDegrees(up.Length() / rim.X);
    }
}
