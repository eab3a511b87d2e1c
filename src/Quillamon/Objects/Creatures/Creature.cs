namespace Quillamon.Objects;

/// <summary>An enemy that patrols or stays put, may carry things, and counts as a target when a block kills it.</summary>
public abstract class Creature : Component
{
    /// <summary>How long a creature with a path waits before it sets off; it cannot be killed meanwhile.</summary>
    protected const float StartDelay = 1;

    private const float IdleVolume = 0.3f;

    /// <summary>The <see cref="speed"/> at which a gait plays as drawn.</summary>
    private const float StrideSpeed = 20;

    /// <summary>Units a second, over the length of a physics step: 30 is 0.6 units a second.</summary>
    public float speed = 30;

    public Skeleton ani = null!;

    /// <summary>Its children are the waypoints. Without it the creature stays where it is.</summary>
    public Node? wayPoint;

    public Cargo cargo = null!;

    /// <summary>The trigger that kills the player character.</summary>
    public Node harm = null!;

    public AudioClip[] idleSounds = [];
    public AudioClip[] dieSounds = [];

    private protected Body rb = null!;
    private protected Patrol? patrol;
    private protected bool isMoving;

    /// <summary>A pause at a waypoint is running.</summary>
    private protected bool isIdle;

    private float idleTimer = 1;

    public bool isStun { get; private set; }

    /// <summary>The kill. Only the first counts.</summary>
    public void Stun()
    {
        if (isStun || (patrol is not null && !isMoving))
            return;
        (isStun, isMoving) = (true, false);
        StopRoutines();
        harm.Hide();
        ani.Play("Stun", loop: false);
        cargo.Drop();
        Die();
    }

    /// <summary>Begins, or begins again, with the wait before it sets off.</summary>
    public void Move()
    {
        if (isStun)
            return;
        StopRoutines();
        isMoving = false;
        Run(DoMove());
    }

    protected override void OnStart()
    {
        rb = Node.Get<Body>();
        patrol = wayPoint is null ? null : new Patrol(wayPoint.Children);
        Move();
    }

    protected override void OnContact(in Contact contact)
    {
        if (contact.Other is { Node.Tag: Tags.Block, Body: { } block } && IsFatal(contact.RelativeVelocity.Length(), block.Mass))
            Stun();
    }

    /// <summary>What the creature does from its start until it is on its way.</summary>
    protected abstract IEnumerable<Wait> DoMove();

    protected abstract bool IsFatal(float impactSpeed, float blockMass);

    /// <summary>Plays the death, and calls <see cref="Check"/> in the course of it.</summary>
    protected abstract void Die();

    protected void Check() => Node.FindAbove<LevelMap>()?.Check();

    /// <summary>Counts one physics step of the pause and says whether that has ended it.</summary>
    protected bool TryEndPause()
    {
        if (idleTimer > 0)
        {
            idleTimer -= Time.Step;
            return false;
        }
        (idleTimer, isIdle) = (Rng.Rules.Range(1f, 2f), false);
        return true;
    }

    /// <summary>Turns to the right for +1 and to the left for -1. The figure is drawn facing right.</summary>
    protected void Face(int heading) => ani.Node.Yaw = heading < 0 ? 180 : 0;

    protected void PlayGait(string name) => ani.Play(name, loop: true, speed / StrideSpeed);

    protected void PlayIdleSound() => SoundManager.Instance.PlaySFX(Rng.Looks.Pick(idleSounds), IdleVolume);

    protected void PlayDieSound(float volume) => SoundManager.Instance.PlaySFX(Rng.Looks.Pick(dieSounds), volume);
}
