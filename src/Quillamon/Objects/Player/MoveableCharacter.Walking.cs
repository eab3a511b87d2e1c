/*
 * Moves the character along once per physics step while its mode is Afoot. OnStep probes the
 * ground, checks for a ledge and water, then settles the character with Stand or times its fall
 * with WatchForFall. A moving character goes on to Pause or Walk, and Walk calls Push before it
 * looks for a wall, then GetUnstuck when headway fails. The methods share states such as gait,
 * ledge and stall, changed through Enter, and hand jumps to Run.
 */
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
        // A cheer lasts only as long as the attempt it was for, which the level may still lose when its other goals are unmet.
        if (mode == Mode.Won && GameController.Instance.IsForfeit)
            Enter(Mode.Stopped);
        if (mode != Mode.Afoot)
            return;
        var foot = Cast(FootProbe);
        WatchForLedge();
        if (!isDead && (water == Water.Under || foot?.Collider.Node.Tag == Tags.Pond))
            TestWater();
        if (isDead)
            return;

        // Once more than three seconds are counted in the air, it is treated as landed, so Stand
        // must accept a null foot.
        if (foot is not null || inAirTime > LongestFall)
            Stand(foot);
        else
            WatchForFall();

        if (isMoving && gait == Gait.Pausing)
            Pause(foot);
        else if (isMoving)
            Walk(foot);
    }

    private void WatchForLedge()
    {
        var below = Cast(DropProbe);
        // No hit makes this comparison false, so a bottomless drop reaches the hesitation below
        // just as a deep one does.
        if (ledge == LedgeWatch.Leapt || below?.Distance <= DropDistance)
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
            // Marked before the jump starts, so that the next step returns early instead of
            // leaping again.
            Enter(LedgeWatch.Leapt);
            Run(DoJump(rb.Position + new Vector2(LedgeJumpLength * moveDirection, 0), isBigJump: true));
        }
    }

    private void Stand(RayHit? foot)
    {
        if (!IsGrounded)
            Land();
        else if (ani.CurrentName == OpeningLeaf)
            Enter(Footing.Lifted);

        // A TreatMill node needs a Conveyor above it, or this throws. A conveyor speed of 2 passes
        // a boost of 22.
        if (belt == Belt.Boosted)
            Enter(Belt.Off);
        else if (foot?.Collider.Node is { Tag: Tags.TreatMill } conveyor)
            Enter(Belt.Boosted, TreadmillBoost * conveyor.FindAbove<Conveyor>()!.speed);
    }

    private void Land()
    {
        Enter(Footing.Grounded);
        ani.Play(Landing, loop: false);
        rb.Velocity = rb.Velocity.WithX(0);
        Cry(Voice.Land, 0.5f);
        Run(StandUpThenMove());
    }

    private void WatchForFall()
    {
        var below = Cast(FallProbe);
        // Anything in reach cuts the grace to zero, so the next step judges the fall; otherwise it
        // runs out over 0.6 seconds.
        if (fallGrace > 0)
        {
            fallGrace = below is null ? fallGrace - Time.Step : 0;
            inAirTime += Time.Step;
            return;
        }

        fallGrace = FallGrace;
        if (rb.Velocity.Y >= -1 || !isMoving)
            return;
        // Gliding needs solid ground more than 1 away; no hit, or a nearer one, means Falling.
        var glides = IsSolid(below) && below?.Distance > DropDistance;
        Enter(glides ? Footing.Gliding : Footing.Falling);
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
        Enter(Gait.Walking);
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
        // This must read the velocity before it is set again below. A speed of 30 asks for 0.6
        // units a second, so less than 0.02 left means something blocks the way.
        if (Math.Abs(rb.Velocity.X) < StuckSpeed || (slope >= SteepSlope && gait != Gait.Pushing))
            GetUnstuck(foot, wall);
        rb.Velocity = rb.Velocity.WithX(WalkingVelocity);
    }

    private void Push()
    {
        var ahead = Cast(PushProbe);
        if (gait != Gait.Pushing && ahead?.Collider is { IsTrigger: false, Node.Tag: Tags.Block or Tags.Stone or Tags.Box } load)
        {
            // A load without a body gets ratio 0 and the heavy speed of 7. At speed 30, a load of
            // twice the character's mass gives 0.5, raised to 0.6, hence 18.
            var ratio = load.Body is { } body ? rb.Mass / body.Mass : 0;
            StartPushing(ratio > HeavyMassRatio ? speed * Math.Clamp(ratio, SlowestPushShare, 1) : HeavyPushSpeed);
        }
        else if (gait == Gait.Pushing && ahead is null)
        {
            Enter(Gait.Walking);
            PlayWalk();
        }
    }

    private void GetUnstuck(RayHit? foot, RayHit? wall)
    {
        if (stall == Stall.Patient)
        {
            stuckPatience = foot is null ? 0 : stuckPatience - Time.Step;
            if (stuckPatience <= 0)
                Enter(Stall.Impatient);
        }
        else if (Cast(StepProbe) is not { Distance: > TooHighStep } step)
        {
            // With no step found, or one hit within 0.21, climbing is out, and a solid wall brings
            // a pause instead.
            Enter(Stall.Patient);
            if (IsSolid(wall))
                BeginPause(isLong: Rng.Rules.Chance(0.5f));
        }
        else if (stepLooked < StepHesitation)
        {
            stepLooked += Time.Step;
        }
        else
        {
            stepLooked = 0;
            Enter(Stall.Patient);
            var reach = step.Distance < 0.3f ? 0.1f : 0;
            Run(DoJump(step.Point + new Vector2(reach * moveDirection, 0), isBigJump: false));
        }
    }
}
