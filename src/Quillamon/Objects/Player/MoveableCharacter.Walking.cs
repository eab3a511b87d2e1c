namespace Quillamon.Objects;

// The rules of each physics step: ledges, landing, falling, pushing, and what to do when stuck.
public sealed partial class MoveableCharacter
{
    /// <summary>Ground farther than this along a probe is a drop, and worth opening the leaf for.</summary>
    private const float DropDistance = 1;

    private const float LedgeHesitation = 0.12f;
    private const float FallGrace = 0.6f;
    private const float LongestFall = 3;
    private const float GlideGravity = 0.05f;
    private const float TreadmillBoost = 11;

    private const float HeavyPushSpeed = 7;
    private const float HeavyMassRatio = 0.2f;
    private const float SlowestPushShare = 0.6f;

    private const float StuckSpeed = 0.02f;
    private const float StuckPatience = 0.4f;
    private const float SteepSlope = 60;
    private const float WallMass = 0.4f;
    private const float TooHighStep = 0.21f;
    private const float StepHesitation = 0.3f;
    private const float ShortPause = 0.3f;

    protected override void OnStep()
    {
        if (mode != Mode.Afoot)
            return;
        var foot = Cast(FootProbe);
        WatchForLedge();
        if (!isDead && (isTouchingWater || foot?.Collider.Node.Tag == Tags.Pond))
            TestWater();
        if (isDead)
            return;

        if (foot is not null || inAirTime > LongestFall)
            Stand(foot);
        else
            WatchForFall();

        if (isMoving && isPausing)
            Pause(foot);
        else if (isMoving)
            Walk(foot);
    }

    private void WatchForLedge()
    {
        var below = Cast(DropProbe);
        if (!canJump || below?.Distance <= DropDistance)
            return;
        if (ledgeHesitation > 0)
        {
            ledgeHesitation -= Time.Step;
        }
        else if (below is null)
        {
            LoseWithNoGround();
        }
        else
        {
            (canJump, ledgeHesitation) = (false, LedgeHesitation);
            Run(DoJump(rb.Position + new Vector2(LedgeJumpLength * moveDirection, 0), isBigJump: true));
        }
    }

    private void Stand(RayHit? foot)
    {
        if (!isGrounded)
            Land();
        else if (ani.CurrentName == OpeningLeaf)
            (isMoving, isGrounded) = (false, false);

        if (isBoosted)
        {
            (isBoosted, speed) = (false, defaultSpeed);
        }
        else if (foot?.Collider.Node is { Tag: Tags.TreatMill } belt)
        {
            (isBoosted, speed) = (true, TreadmillBoost * belt.FindAbove<Conveyor>()!.speed);
        }
    }

    private void Land()
    {
        (isGrounded, canJump, inAirTime) = (true, true, 0);
        ani.Play(Landing, loop: false);
        rb.Velocity = rb.Velocity.WithX(0);
        rb.GravityScale = 1;
        Cry(Voice.Land, 0.5f);
        Run(StandUpThenMove());
    }

    private void WatchForFall()
    {
        var below = Cast(FallProbe);
        if (fallGrace > 0)
        {
            fallGrace = below is null ? fallGrace - Time.Step : 0;
            inAirTime += Time.Step;
            return;
        }

        fallGrace = FallGrace;
        if (rb.Velocity.Y >= -1 || !isMoving)
            return;
        (isGrounded, isMoving) = (false, false);
        (inAirTime, speed) = (0, 0);
        rb.Velocity = rb.Velocity.WithX(0);
        var glides = IsSolid(below) && below?.Distance > DropDistance;
        rb.GravityScale = glides ? GlideGravity : 1;
        if (!glides)
            ani.Play(Falling, loop: true);
        else if (ani.CurrentName is not (ShortJump or OpeningLeaf))
            ani.Play(Gliding, loop: true);
    }

    private void Pause(RayHit? foot)
    {
        if (pauseLeft > 0)
        {
            pauseLeft -= Time.Step;
            if (IsSolid(foot))
                rb.Velocity = Vector2.Zero;
            return;
        }
        (isPausing, isPushing, speed) = (false, false, defaultSpeed);
        PlayWalk();
        Reverse();
    }

    private void Walk(RayHit? foot)
    {
        Push();
        var wall = Cast(WallProbe);
        var slope = wall is { Collider: { IsTrigger: false, Node.Tag: Tags.Block or Tags.Box, Body.Mass: > WallMass } } face
            ? Angles.Between(face.Normal, Vector2.UnitY)
            : 0;
        if (Math.Abs(rb.Velocity.X) < StuckSpeed || (slope >= SteepSlope && !isPushing))
            GetUnstuck(foot, wall);
        rb.Velocity = rb.Velocity.WithX(WalkingVelocity);
    }

    private void Push()
    {
        var ahead = Cast(PushProbe);
        if (!isPushing && ahead?.Collider is { IsTrigger: false, Node.Tag: Tags.Block or Tags.Stone or Tags.Box } load)
        {
            isPushing = true;
            var ratio = load.Body is { } body ? rb.Mass / body.Mass : 0;
            speed = ratio > HeavyMassRatio ? defaultSpeed * Math.Clamp(ratio, SlowestPushShare, 1) : HeavyPushSpeed;
            ani.Play(Pushing, loop: true);
            Cry(Voice.Push, 0.9f);
        }
        else if (isPushing && ahead is null)
        {
            (isPushing, speed) = (false, defaultSpeed);
            PlayWalk();
        }
    }

    private void GetUnstuck(RayHit? foot, RayHit? wall)
    {
        if (stuckPatience > 0)
        {
            stuckPatience = foot is null ? 0 : stuckPatience - Time.Step;
        }
        else if (Cast(StepProbe) is not { Distance: > TooHighStep } step)
        {
            stuckPatience = StuckPatience;
            if (IsSolid(wall))
                BeginPause(isLong: Rng.Rules.Chance(0.5f));
        }
        else if (stepLooked < StepHesitation)
        {
            stepLooked += Time.Step;
        }
        else
        {
            (stepLooked, stuckPatience) = (0, StuckPatience);
            var reach = step.Distance < 0.3f ? 0.1f : 0;
            Run(DoJump(step.Point + new Vector2(reach * moveDirection, 0), isBigJump: false));
        }
    }

    /// <summary>Stands for a moment, and then turns round.</summary>
    private void BeginPause(bool isLong)
    {
        isPausing = true;
        if (isLong)
            PlayIdle(loop: false);
        else
            ani.Play(Idle, loop: false);
        pauseLeft = isLong ? ani.CurrentDuration : ShortPause;
    }
}
