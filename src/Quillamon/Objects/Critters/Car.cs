namespace Quillamon.Objects;

/// <summary>A wind-up van that drives along its facing, left unless it is turned, and waits while a block or the ground is ahead.</summary>
public sealed class Car : Component
{
    private const float LookAhead = 1;

    public Skeleton ani = null!;

    private Body rb = null!;
    private Vector2 direction;

    protected override void OnStart()
    {
        rb = Node.Get<Body>();
        direction.X = -Node.Right.X;
    }

    protected override void OnStep()
    {
        direction.Y = rb.Velocity.Y;
        var isBlocked = Rays.Cast(Node.Position, direction, LookAhead)?.Collider.Node.Tag is Tags.Block or Tags.Ground;
        rb.Velocity = isBlocked ? direction.WithX(0) : direction;
        ani.Speed = isBlocked ? 0 : 1;
        rb.KeepUpright();
    }
}
