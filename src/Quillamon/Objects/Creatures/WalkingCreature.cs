namespace Quillamon.Objects;

/// <summary>A creature that walks from waypoint to waypoint, and turns back at drops and walls.</summary>
public abstract class WalkingCreature : Creature
{
    private const float ProbeLength = 1;

    private static readonly Vector2 sideVector = new(0.45f, 0);
    private static readonly Vector2 downVector = new(0.5f, -1);

    /// <summary>+1 for right, -1 for left.</summary>
    private protected int moveDirection = 1;

    /// <summary>Called when the creature has taken a new waypoint and heading.</summary>
    protected virtual void OnNewLeg(bool wasStuck) { }

    private protected void HeadFor(Patrol route) => moveDirection = route.Target.X > Node.Position.X ? 1 : -1;

    /// <summary>One physics step along the path.</summary>
    private protected void Walk(Patrol route)
    {
        var ahead = new Vector2(moveDirection, 1);
        if (Rays.Cast(Node.Position + sideVector * ahead, downVector * ahead, ProbeLength) is null)
        {
            route.GiveUp();
            BeginLeg(route, wasStuck: false);
        }
        if (route.TryArrive(rb))
            BeginLeg(route, wasStuck: false);
        else if (route.TryGiveUp(rb))
            BeginLeg(route, wasStuck: true);

        rb.Velocity = rb.Velocity.WithX(Time.Step * moveDirection * speed);
        cargo.Carry();
    }

    private void BeginLeg(Patrol route, bool wasStuck)
    {
        HeadFor(route);
        OnNewLeg(wasStuck);
    }
}
