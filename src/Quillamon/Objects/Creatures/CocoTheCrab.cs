/*
 * DoMove idles for StartDelay and then sets isMoving, which lets OnStep walk the patrol one
 * physics step at a time. Without a patrol it idles on the spot.
 */
namespace Quillamon.Objects;

/// <summary>A walking enemy that never pauses. Any fast block kills it, however light, and it stays where it fell.</summary>
public sealed class CocoTheCrab : WalkingCreature
{
    private const float CrabSpeed = 40;
    /// <summary>
    /// Compared with the square of the impact speed, so a block must hit at more than about 2.24
    /// units a second.
    /// </summary>
    private const float FatalSpeedSquared = 5;
    private const float WakeDelay = 0.3f;

    private static readonly string[] Actions = ["Idle2", "Idle3", "Idle"];

    public CocoTheCrab() => speed = CrabSpeed;

    protected override void OnStart()
    {
        // Comes first because it fetches rb, which the next line needs.
        base.OnStart();
        rb.Simulated = false;
        After(WakeDelay, Wake);
    }

    protected override void OnStep()
    {
        if (isMoving && patrol is not null)
            Walk(patrol);
    }

    protected override IEnumerable<Wait> DoMove()
    {
        ani.Play(Rng.Looks.Pick(Actions), loop: true);
        if (patrol is null)
            yield break;
        HeadFor(patrol);
        ani.Queue("Walk", loop: true, StartDelay);
        yield return Wait.Seconds(StartDelay);
        isMoving = true;
    }

    protected override bool IsFatal(float impactSpeed, float blockMass) => impactSpeed * impactSpeed > FatalSpeedSquared;

    /// <summary>
    /// The level is checked within the kill itself, with no death routine to wait for.
    /// </summary>
    protected override void Die() => Check();

    private void Wake() => rb.Simulated = true;
}
