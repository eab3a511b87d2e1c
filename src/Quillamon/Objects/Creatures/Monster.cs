/*
 * Two inherited flags steer this enemy: DoMove sets isMoving once there is a patrol, and OnNewLeg
 * sets isIdle whenever the walk takes a new waypoint. OnStep reads both, and either walks one step
 * or waits for the pause to end. IsFatal judges a block's hit, and Die schedules the smoke and,
 * after it, Check.
 */
namespace Quillamon.Objects;

/// <summary>A walking enemy that pauses at every turn, and goes up in smoke when a block hits it with enough momentum.</summary>
public sealed class Monster : WalkingCreature
{
    private const float FatalSpeed = 0.8f;
    private const float FatalImpact = 2.5f;
    private const float MostSpin = 0.5f;
    private const float DisappearDelay = 1;
    private const float CheckDelay = 1.8f;

    private static readonly Vector2 SmokeOffset = new(0, -0.242f);
    private static readonly string[] Actions = ["idle", "Jump", "Kieng"];
    private static readonly string[] PauseActions = [.. Enumerable.Repeat("idle", 7), "Jump", "Kieng"];
    private static readonly string[] StuckActions = [.. Enumerable.Repeat("idle", 5), "Jump", "Kieng"];

    /// <summary>Divides the momentum of a block that hits it.</summary>
    public float durable = 1;

    protected override void OnStep()
    {
        rb.AngularVelocity = Math.Clamp(rb.AngularVelocity, -MostSpin, MostSpin);
        if (!isMoving || patrol is null)
            return;
        if (!isIdle)
        {
            Walk(patrol);
            rb.KeepUpright();
        }
        else if (TryEndPause())
        {
            Face(moveDirection);
            PlayGait("Walk");
        }
    }

    protected override IEnumerable<Wait> DoMove()
    {
        if (patrol is not null)
        {
            HeadFor(patrol);
            Face(moveDirection);
        }
        PlayIdleSound();
        ani.Play(Rng.Looks.Pick(Actions), loop: true);
        yield return Wait.Seconds(StartDelay);

        // Without a patrol the monster stays in this loop, fidgeting every 5 to 9 seconds, and
        // isMoving is not set until a check finds one.
        while (patrol is null)
        {
            Fidget(Actions);
            yield return Wait.Seconds(Rng.Looks.Range(5f, 9f));
        }
        PlayGait("Walk");
        isMoving = true;
    }

    /// <summary>
    /// Walk calls this midway and still sets the velocity for that step. OnStep takes the pause
    /// branch from the next step on, and turns the picture only when the pause ends.
    /// </summary>
    protected override void OnNewLeg(bool wasStuck)
    {
        isIdle = true;
        Fidget(wasStuck ? StuckActions : PauseActions);
    }

    /// <summary>
    /// A slow hit does not kill, whatever the mass. At speed 2 a block of mass 1.5 gives 3 and
    /// kills at durable 1, but gives 1.5 at durable 2 and does not.
    /// </summary>
    protected override bool IsFatal(float impactSpeed, float blockMass) =>
        impactSpeed > FatalSpeed && impactSpeed * blockMass / durable > FatalImpact;

    protected override void Die()
    {
        PlayDieSound(0.34f);
        After(DisappearDelay, Disappear);
        After(CheckDelay, Check);
    }

    private void Fidget(string[] actions)
    {
        PlayIdleSound();
        ani.Play(Rng.Looks.Pick(actions), loop: false);
        ani.Queue("idle", loop: true);
    }

    private void Disappear()
    {
        EffectManager.Instance.GetEffect(EffectType.EffectSmokeDisappear)?.Active(Node.Position + SmokeOffset);
        SoundManager.Instance.PlaySFX(SFX.disappearSmoke, 0.42f);
        Node.Hide();
    }
}
