namespace Quillamon.Objects;

/// <summary>A flying enemy. It goes level towards a waypoint to one side, and straight up or down to one above or below.</summary>
public sealed partial class Ghost : Creature
{
    private const float FatalImpact = 3;

    /// <summary>A waypoint less far than this to one side is straight above or below.</summary>
    private const float DeadBand = 0.1f;

    // The bob's greatest speeds, in the units of speed, and its radians a physics step.
    private const float HoverBob = 20;
    private const float FlightBob = 10;
    private const float BobStep = MathF.PI / 18;

    private const float Righting = 0.2f;
    private const float MoanChance = 0.3f;
    private const float BooVolume = 0.35f;

    /// <summary>+1 for right, -1 for left, 0 for straight up or down.</summary>
    private int moveDirectionX = 1;
    private int moveDirectionY = 1;
    private float flyAngle;
    private bool hasCaught;

    protected override void OnStep()
    {
        if (isStun)
            return;
        if (!isMoving || patrol is null)
            Hover();
        else if (!isIdle)
            Fly(patrol);
        else if (TryEndPause())
            SetOff(patrol);
        else
            Hover();
    }

    protected override IEnumerable<Wait> DoMove()
    {
        ani.Play("Idle", loop: true);
        PlayIdleSound();
        if (patrol is null)
            yield break;
        HeadFor(patrol);
        Face(moveDirectionX);
        yield return Wait.Seconds(StartDelay);
        SetFlyAnim(Node.Position, patrol.Target);
        isMoving = true;
    }

    /// <summary>The touch of its harm is the character's end, and the ghost cries out over it, once.</summary>
    protected override void OnTriggerEnter(Collider other)
    {
        if (hasCaught || isStun || !GameController.Instance.IsLive || other.Node.Find<MoveableCharacter>() is null)
            return;
        hasCaught = true;
        SoundManager.Instance.PlaySFX(SFX.ghost, BooVolume);
    }

    protected override bool IsFatal(float impactSpeed, float blockMass) => impactSpeed * blockMass > FatalImpact;

    /// <summary>The vertical velocity to set so that, after a step of gravity, the body rises at a speed.</summary>
    private static float Lift(float climb) => (climb - World.Gravity.Y) * Time.Step;

    private float NextBob()
    {
        var bob = MathF.Sin(flyAngle);
        flyAngle += BobStep;
        return bob;
    }

    private void Hover() => rb.Velocity = new Vector2(0, Lift(NextBob() * HoverBob));

    private void SetOff(Patrol route)
    {
        // Left to gravity for this one step, the ghost would sink a little at every waypoint and in the end miss them.
        rb.Velocity = new Vector2(0, Lift(0));
        Face(moveDirectionX == 0 ? moveDirectionY : moveDirectionX);
        SetFlyAnim(Node.Position, route.Target);
    }

    private void Fly(Patrol route)
    {
        if (route.TryArrive(rb) || (moveDirectionX != 0 && route.TryGiveUp(rb)))
            Pause(route);
        if ((int)rb.Rotation != 0)
            rb.Rotation = float.Lerp(rb.Rotation, 0, Righting);
        rb.Velocity = moveDirectionX == 0
            ? rb.Velocity.WithY(Lift(speed * moveDirectionY))
            : new Vector2(speed * moveDirectionX * Time.Step, Lift(NextBob() * FlightBob));
        cargo.Carry();
    }

    private void Pause(Patrol route)
    {
        HeadFor(route);
        isIdle = true;
        ani.Play("Idle", loop: true);
        if (Rng.Looks.Chance(MoanChance))
            PlayIdleSound();
    }

    private void HeadFor(Patrol route)
    {
        var way = route.Target - Node.Position;
        moveDirectionX = Math.Abs(way.X) < DeadBand ? 0 : Math.Sign(way.X);
        moveDirectionY = way.Y > 0 ? 1 : -1;
    }

    private void SetFlyAnim(Vector2 currentPoint, Vector2 toPoint) => PlayGait((toPoint - currentPoint) switch
    {
        { X: > -0.2f and < 0.2f, Y: > 0.5f } => "Fly up",
        { X: > -0.2f and < 0.2f, Y: < -0.5f } => "Fly down",
        _ => "Fly Ngang",
    });
}
