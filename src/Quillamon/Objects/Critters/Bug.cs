namespace Quillamon.Objects;

/// <summary>A poisonous insect that walks from wall to wall. Its touch kills; a moving block, a stone or a blast squashes it.</summary>
public sealed class Bug : Component
{
    private const float Speed = 0.4f;
    private const float BlockedSpeed = 0.02f;
    private const float TurnTime = 0.5f;
    private const float SquashingSpeed = 0.05f;
    private const float StompingSpeed = 0.2f;
    private const float DeactiveDelay = 0.6f;
    private const string Walking = "animation";
    private const string Standing = "idle";

    /// <summary>-1 for left, the way it is drawn, and +1 for right.</summary>
    public int direction = -1;

    public Skeleton ani = null!;
    public AudioSource audio = null!;
    public AudioClip smashSFX = null!;

    private Body rb = null!;
    private Vector2 movement;

    /// <summary>Seconds that it will yet stand blocked before turning.</summary>
    private float timer = TurnTime;

    /// <summary>Seconds until it can be taken as blocked.</summary>
    private float delayTimer = TurnTime;

    public bool isDead { get; private set; }

    public void Dead()
    {
        if (isDead)
            return;
        isDead = true;
        SoundManager.Instance.PlaySFX(smashSFX, 0.3f);
        audio.Stop();
        ani.Play("die", loop: false);
        rb.Simulated = false;
        After(DeactiveDelay, Node.Hide);
    }

    protected override void OnStart()
    {
        rb = Node.Get<Body>();
        audio.Play();
        SetOff();
    }

    protected override void OnStep()
    {
        if (isDead)
            return;
        movement = rb.Velocity.WithX(direction * Speed);
        delayTimer -= Time.Step;
        if (delayTimer <= 0 && Math.Abs(rb.Velocity.X) < BlockedSpeed)
            StandBlocked();
        rb.Velocity = movement;
    }

    protected override void OnContact(in Contact contact)
    {
        if (isDead)
            return;

        // From before the impact, which may have stopped the other body, or nudged one that was at rest.
        var velocity = contact.RelativeVelocity + movement;
        var other = contact.Other.Node;
        if (other.Tag is Tags.Block or Tags.Stone && velocity.Length() > SquashingSpeed)
            Dead();
        if (other.Tag == Tags.Player)
        {
            if (Math.Abs(velocity.Y) > StompingSpeed)
                Dead();
            other.Get<MoveableCharacter>().Stun(byLaser: true, byBlock: false, drown: false, byTNT: false, null);
        }
    }

    protected override void OnParticleHit(Node source)
    {
        if (source.Tag == Tags.TNT)
            Dead();
    }

    private void StandBlocked()
    {
        if (ani.CurrentName != Standing)
        {
            ani.Play(Standing, loop: true);
            audio.Pause();
        }
        if (timer > 0)
        {
            timer -= Time.Step;
            return;
        }
        direction = -direction;
        audio.Resume();
        SetOff();
    }

    private void SetOff()
    {
        ani.Play(Walking, loop: true);
        ani.Node.Yaw = direction < 0 ? 0 : 180;
        (timer, delayTimer) = (TurnTime, TurnTime);
    }
}
