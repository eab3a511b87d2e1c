namespace Quillamon.Objects;

/// <summary>A platform that laps a closed path for ever, carrying what rides on it.</summary>
public sealed class MoveablePlatform : Component
{
    private const int StepsBetweenTurns = 4;

    /// <summary>Its children are the points that the path visits after the platform's own place.</summary>
    public Node? wayPointHolder;

    /// <summary>A lap takes as long as the way to the last waypoint takes at this speed; the way back is not counted.</summary>
    public float speed = 3;

    public PathType pathType;

    /// <summary>Kept at the offset from the platform that it starts with.</summary>
    public Node? carriedObject;

    /// <summary>The platform, drawn facing left, turns to face the way it goes.</summary>
    public bool canRotate;

    private Body rb = null!;
    private PathTween? t;
    private Vector2 carriedObjOffset;
    private Vector2 lastPos;
    private bool canMove;
    private int count;

    public void Active()
    {
        carriedObjOffset = Node.Position - (carriedObject?.Position ?? default);
        canMove = false;
        if (wayPointHolder is not { Children.Count: > 0 })
            return;
        Vector2[] wayPoints = [Node.Position, .. wayPointHolder.Children.Select(point => point.Position)];
        t = new PathTween(wayPoints, pathType, lapSeconds: Polygon.OpenLength(wayPoints) / speed);
        lastPos = wayPoints[0];
    }

    public void Stop() => Enabled = false;

    protected override void OnStart()
    {
        rb = Node.Get<Body>();
        Active();
        var line = LanguageManager.LookUp("Guide_Platform", "Be careful not to trip down there. OK??");
        FirstMeeting.Introduce(this, SaveKeys.PlatformMet, [line], Mood.Surprise);
    }

    protected override void OnDisable() => t = null;

    // The path advances with the steps: at the frames' pace, riders would feel a jolt at every fifth step.
    protected override void OnStep()
    {
        canMove |= Time.Scale == 1;
        if (!canMove || t is null)
            return;
        t.Advance(Time.Step);
        rb.MovePosition(t.Position);
        rb.Velocity = Vector2.Zero;
        if (canRotate && ++count % StepsBetweenTurns == 0)
        {
            Node.Yaw = t.Position.X < lastPos.X ? 0 : 180;
            lastPos = t.Position;
        }
        carriedObject?.Position = rb.Position - carriedObjOffset;
    }
}
