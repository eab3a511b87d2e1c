namespace Quillamon.Objects;

// Everything about the character that changes as it plays: one mode, which says who steers the body, and the walk facts
// that its rules keep from step to step. The facts outlast a change of mode, since that is how the character behaves: a
// pause survives a fall, and the legs that a landing set going may start again in the middle of a hop.
public sealed partial class MoveableCharacter
{
    /// <summary>Seconds from the first cut to setting off.</summary>
    private const float WalkDelay = 0.7f;

    private const float SetOffVolume = 0.2f;

    private enum Mode
    {
        /// <summary>Stands at the start until a moment after the first cut.</summary>
        Waiting,

        /// <summary>Its rules steer it at each physics step: walking, pausing, pushing, falling and landing.</summary>
        Afoot,

        /// <summary>A hop up a step or a leap off a ledge carries it, and the rules wait for it to end.</summary>
        Hopping,

        /// <summary>A teleporter holds it, and lets it go with <see cref="ResumeWalking"/>.</summary>
        Suspended,

        /// <summary>At its goal, cheering, for the rest of the attempt.</summary>
        Won,

        /// <summary>Hit, drowned or without ground below: it may still slide, but nothing steers it.</summary>
        Dead,
    }

    private Mode mode;

    /// <summary>The legs go: the walking velocity is applied at each step in <see cref="Mode.Afoot"/>, and a block that
    /// strikes it then hurts.</summary>
    public bool isMoving;

    /// <summary>The <see cref="speed"/> that the level gave, which pushing and belts change for a while.</summary>
    private float defaultSpeed;

    // On the ground, or in the air since a fall or the opening of the leaf, for inAirTime seconds.
    private bool isGrounded = true;
    private float inAirTime;

    // Seconds left before a fall counts while the ground is gone, counted anew once it has counted.
    private float fallGrace = FallGrace;

    // Watching for a ledge to leap off: off for the leap, on again at the landing. Seconds left to hesitate at one.
    private bool canJump = true;
    private float ledgeHesitation = LedgeHesitation;

    // Standing for a moment before it turns round, for pauseLeft seconds more.
    private bool isPausing;
    private float pauseLeft;

    // Pushing what is ahead, at the speed that its weight allows.
    private bool isPushing;

    // On a belt the boost is on at every other step.
    private bool isBoosted;

    // Seconds of patience left while it makes no way, and seconds it has looked at a step it might hop onto.
    private float stuckPatience = StuckPatience;
    private float stepLooked;

    // Head under water, for drownTimer seconds.
    private bool isTouchingWater;
    private float drownTimer;

    public bool isDead => mode == Mode.Dead;

    private bool IsOver => mode is Mode.Won or Mode.Dead;

    // A mode has an entry and no exit, since nothing that a mode starts is undone by leaving it for any other. What a
    // change forgets depends on who makes it: a teleporter's release forgets the way (ResumeWalking), and the end of a
    // hop keeps every walk fact as it was.
    private void Enter(Mode next)
    {
        mode = next;
        switch (next)
        {
            case Mode.Afoot:
                isMoving = true;
                break;
            case Mode.Hopping or Mode.Dead:
                isMoving = false;
                break;
            case Mode.Suspended:
                speed = defaultSpeed;
                StopMoving();
                break;
            case Mode.Won:
                rb.Velocity = Vector2.Zero;
                rb.GravityScale = 1;
                ani.Play(GetActionWin(), loop: true);
                Cry(Voice.Win, 0.55f);
                isMoving = false;
                break;
        }
    }

    /// <summary>Sets off after the first cut, from wherever it then is, unless the attempt is over for it.</summary>
    private void Move() => Run(DoMove());

    private IEnumerable<Wait> DoMove()
    {
        yield return Wait.Seconds(WalkDelay);
        if (IsOver)
            yield break;
        Enter(Mode.Afoot);
        SoundManager.Instance.PlaySFX(SFX.start, SetOffVolume);
        ContinueMoving();
    }

    /// <summary>What a journey cuts short: a jump, a fall, a pause or a push under way.</summary>
    private void ForgetTheWay()
    {
        (isGrounded, canJump) = (true, true);
        (isPausing, isPushing) = (false, false);
        (speed, rb.GravityScale, inAirTime) = (defaultSpeed, 1, 0);
    }
}
