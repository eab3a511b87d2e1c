namespace Quillamon.Objects;

// Everything about the character that changes as it plays, as one machine. Its mode says who steers the body. Beside the
// mode run eight regions, each always in one of its states, which outlast a change of mode because that is how the
// character behaves: a pause survives a fall, and the legs that a landing set going may start again in the middle of a
// hop. A rule changes a region only by entering another of its states, through that region's Enter: a state's entry
// sets what it owns, and where leaving a state must undo something, its exit there does. The timers kept beside a
// region say which state or region owns them, and how long they last.
public sealed partial class MoveableCharacter
{
    /// <summary>Seconds from the first cut to setting off.</summary>
    private const float WalkDelay = 0.7f;

    private const float SetOffVolume = 0.2f;
    private const float WinVolume = 0.55f;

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

        /// <summary>At its goal, cheering, until the attempt is lost or over.</summary>
        Won,

        /// <summary>At its goal when the attempt was lost after all: it stands there, no longer cheering.</summary>
        Stopped,

        /// <summary>Hit, drowned or without ground below: it may still slide, but nothing steers it.</summary>
        Dead,
    }

    /// <summary>How its legs go. A pause or a push outlasts a hop and a fall, and only a journey forgets it.</summary>
    private enum Gait
    {
        /// <summary>At <see cref="speed"/>, looking out for a load ahead and for being stuck.</summary>
        Walking,

        /// <summary>Against a load ahead, at the pace that its weight allows, until nothing is ahead.</summary>
        Pushing,

        /// <summary>Standing for <see cref="pauseLeft"/> seconds more while the legs go, and then turning round.</summary>
        Pausing,
    }

    /// <summary>What is under it.</summary>
    private enum Footing
    {
        Grounded,

        /// <summary>The leaf of a leap has opened over ground, so it lands at the next step that it feels ground.</summary>
        Lifted,

        Falling,

        /// <summary>Falling slowly under the open leaf, since there is ground a drop below.</summary>
        Gliding,
    }

    /// <summary>Whether it leaps off a ledge ahead: not from the leap until the next landing.</summary>
    private enum LedgeWatch
    {
        Watching,
        Leapt,
    }

    /// <summary>How it takes making no way while it walks.</summary>
    private enum Stall
    {
        /// <summary>It waits <see cref="stuckPatience"/> seconds more for the way to clear.</summary>
        Patient,

        /// <summary>Out of patience: it looks for a step to hop onto, and otherwise turns back from a wall.</summary>
        Impatient,
    }

    /// <summary>A belt's boost, which is on at every other step on a belt.</summary>
    private enum Belt
    {
        Off,
        Boosted,
    }

    private enum Water
    {
        Dry,

        /// <summary>Head under water, for <see cref="drownTimer"/> seconds.</summary>
        Under,
    }

    /// <summary>Whether the legs go: the walking velocity is applied at each step in <see cref="Mode.Afoot"/>, and a
    /// block that strikes it then hurts.</summary>
    private enum Legs
    {
        Still,
        Going,
    }

    /// <summary>
    /// Whose pace it walks at: the last that set one. The states that set a pace each set it at a moment of their own,
    /// so the latest wins over one whose state goes on: a fall's halt outlasts the landing until it stands up, and a
    /// belt's boost gives back the level's pace in the middle of a push.
    /// </summary>
    private enum Pace
    {
        /// <summary>The level's <see cref="speed"/>.</summary>
        Level,

        /// <summary>What the weight of a load allows, since a push began.</summary>
        Load,

        /// <summary>A belt's boost, since its step began.</summary>
        Boost,

        /// <summary>None, since a fall began, until it stands up or another pace is set.</summary>
        Halted,
    }

    /// <summary>+1 for right, -1 for left.</summary>
    public int moveDirection = 1;

    private Mode mode;
    private Gait gait;
    private Footing footing;
    private LedgeWatch ledge;
    private Stall stall;
    private Belt belt;
    private Water water;
    private Legs legs;
    private Pace pace;

    /// <summary>The pace that <see cref="Pace.Load"/> or <see cref="Pace.Boost"/> gave, in the units of <see cref="speed"/>.</summary>
    private float givenPace;

    /// <summary><see cref="Gait.Pausing"/>'s seconds.</summary>
    private float pauseLeft;

    // The footing's own: seconds without a foot while the fall grace ran, counted since it last landed or fell (while it
    // is over LongestFall, it lands where it is); and seconds left before a fall counts while the ground is gone, which
    // runs on from stretch to stretch and starts afresh once a fall has counted.
    private float inAirTime;
    private float fallGrace = FallGrace;

    /// <summary>The ledge watch's seconds left to hesitate at a ledge.</summary>
    private float ledgeHesitation = LedgeHesitation;

    // The stall's own: the patience of Stall.Patient, and the seconds it has looked at a step it might hop onto, which
    // add up over its stalls until it hops.
    private float stuckPatience = StuckPatience;
    private float stepLooked;

    /// <summary><see cref="Water.Under"/>'s seconds.</summary>
    private float drownTimer;

    public bool isDead => mode == Mode.Dead;

    public bool isMoving => legs == Legs.Going;

    /// <summary>The pace it walks at, in the units of <see cref="speed"/>.</summary>
    private float CurrentPace => pace switch
    {
        Pace.Level => speed,
        Pace.Halted => 0,
        _ => givenPace,
    };

    private bool IsOver => mode is Mode.Won or Mode.Stopped or Mode.Dead;

    private bool IsGrounded => footing == Footing.Grounded;

    // A change of mode runs the exit of the mode left and then the entry of the next. The legs are the entries': Afoot's
    // sets them going, and those of Hopping, Suspended, Won and Dead still them (Stopped only follows Won). Only Suspended
    // and Won have exits (see Leave): the other modes start nothing that outlasts them, since the regions outlast the
    // change (the end of a hop keeps every region's state), and Stopped and Dead are never left.
    private void Enter(Mode next)
    {
        Leave(mode, next);
        mode = next;
        switch (next)
        {
            case Mode.Afoot:
                Enter(Legs.Going);
                break;
            case Mode.Hopping or Mode.Dead:
                Enter(Legs.Still);
                break;
            case Mode.Suspended:
                Enter(Pace.Level);
                StopMoving();
                break;
            case Mode.Won:
                rb.Velocity = Vector2.Zero;
                rb.GravityScale = 1;
                ani.Play(GetActionWin(), loop: true);
                Cry(Voice.Win, WinVolume);
                Enter(Legs.Still);
                break;
        }
    }

    // The exits. Released by a teleporter to walk on, it forgets the way, since the journey cut short whatever jump, fall
    // or pause was under way. Killed inside, it keeps the way it went in, so a body that went in gliding still falls by
    // the glide's gravity; and Won's entry sets its own gravity and stillness. The cheer ends with Won, whose only way out
    // is to Stopped, when the attempt is lost after all.
    private void Leave(Mode left, Mode next)
    {
        if (left == Mode.Suspended && next == Mode.Afoot)
            ForgetTheWay();
        else if (left == Mode.Won)
            ani.Play(Idle, loop: true);
    }

    // Walking's entry gives it back its own pace, which a push, a belt or a fall had changed. A pause keeps the pace that
    // it began at, so a pause that a push ran into ends that push with it.
    private void Enter(Gait next)
    {
        gait = next;
        if (next == Gait.Walking)
            Enter(Pace.Level);
    }

    /// <summary>The entry of <see cref="Gait.Pushing"/>.</summary>
    /// <param name="units">The pace that the load's weight allows.</param>
    private void StartPushing(float units)
    {
        Enter(Gait.Pushing);
        Enter(Pace.Load, units);
        ani.Play(Pushing, loop: true);
        Cry(Voice.Push, 0.9f);
    }

    /// <summary>The entry of <see cref="Gait.Pausing"/>: it stands for a moment, and then turns round.</summary>
    private void BeginPause(bool isLong)
    {
        Enter(Gait.Pausing);
        if (isLong)
            PlayIdle(loop: false);
        else
            ani.Play(Idle, loop: false);
        pauseLeft = isLong ? ani.CurrentDuration : ShortPause;
    }

    // Every entry into the air stops the legs, and a fall also its way and its pace, and sets the gravity that it falls by.
    // Leaving a glide gives back full gravity; the ground starts the time in the air afresh and watches for ledges again.
    private void Enter(Footing next)
    {
        if (footing == Footing.Gliding)
            rb.GravityScale = 1;
        footing = next;
        switch (next)
        {
            case Footing.Grounded:
                inAirTime = 0;
                Enter(LedgeWatch.Watching);
                break;
            case Footing.Lifted:
                Enter(Legs.Still);
                break;
            case Footing.Falling or Footing.Gliding:
                Enter(Legs.Still);
                Enter(Pace.Halted);
                inAirTime = 0;
                rb.Velocity = rb.Velocity.WithX(0);
                rb.GravityScale = next == Footing.Gliding ? GlideGravity : 1;
                if (next == Footing.Falling)
                    ani.Play(Falling, loop: true);
                else if (ani.CurrentName is not (ShortJump or OpeningLeaf))
                    ani.Play(Gliding, loop: true);
                break;
        }
    }

    private void Enter(LedgeWatch next)
    {
        if (ledge == LedgeWatch.Leapt)
            ledgeHesitation = LedgeHesitation;
        ledge = next;
    }

    private void Enter(Stall next)
    {
        stall = next;
        if (next == Stall.Patient)
            stuckPatience = StuckPatience;
    }

    /// <param name="units">The boosted pace.</param>
    private void Enter(Belt next, float units = 0)
    {
        if (belt == Belt.Boosted)
            Enter(Pace.Level);
        belt = next;
        if (next == Belt.Boosted)
            Enter(Pace.Boost, units);
    }

    private void Enter(Water next)
    {
        if (water == Water.Under)
            drownTimer = 0;
        water = next;
    }

    private void Enter(Legs next) => legs = next;

    /// <param name="units">The pace of <see cref="Pace.Load"/> or <see cref="Pace.Boost"/>.</param>
    private void Enter(Pace next, float units = 0) => (pace, givenPace) = (next, units);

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

    /// <summary>What a journey cuts short: it walks at its own pace on the ground, whatever its gait and footing were.</summary>
    private void ForgetTheWay()
    {
        Enter(Gait.Walking);
        Enter(Footing.Grounded);
    }
}
