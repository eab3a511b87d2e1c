/*
 * Alternates between standing and walking on timers that count down by physics steps, chirping now
 * and then, until a trigger contact calls Fly. Fly clears canFly, which nothing here sets again,
 * so OnStep and OnTriggerEnter then do nothing, and the DoFly routine alone drives the body until
 * it hides the node.
 */
namespace Quillamon.Objects;

/// <summary>A bird that potters about until the player character or a fast block scares it off. It takes no part in the puzzle.</summary>
public sealed class Bird : Component
{
    private const float ScarySpeed = 1;
    private const float FlightTime = 4;
    private const float TakeOffImpulse = 0.005f;
    private const float ThrustScale = 2.2f;
    private const float LiftFade = 3.5f;
    private const float LeastLift = 0.8f;

    public Skeleton ani = null!;
    public AudioClip[] birdSFXs = [];
    public AudioClip[] flySFXs = [];

    private Body rb = null!;
    private Vector2 movement;
    private bool canFly = true;
    private float walkTimer = 1;
    private float idleTimer = 1.5f;
    private float chirpTimer = 2;

    public void Fly()
    {
        canFly = false;
        SoundManager.Instance.PlaySFX(Rng.Looks.Pick(flySFXs), 0.3f);
        ani.Play("fly", loop: true);
        Run(DoFly());
    }

    protected override void OnStart()
    {
        rb = Node.Get<Body>();
        movement.X = Rng.Looks.Range(0.3f, 0.5f) * (Rng.Looks.Chance(0.5f) ? -1 : 1);
        FaceForward();
    }

    protected override void OnStep()
    {
        if (!canFly)
            return;
        Potter();
        chirpTimer -= Time.Step;
        if (chirpTimer <= 0)
        {
            chirpTimer = Rng.Looks.Range(4f, 7f);
            SoundManager.Instance.PlaySFX(Rng.Looks.Pick(birdSFXs), 0.25f);
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // For a block without a body the speed is null, and null > 1 is false, so it scares
        // nothing.
        if (canFly && (other.Node.Tag == Tags.Player || (other.Node.Tag == Tags.Block && other.Body?.Velocity.Length() > ScarySpeed)))
            Fly();
    }

    private void Potter()
    {
        if (idleTimer > 0)
        {
            idleTimer -= Time.Step;
            if (ani.CurrentName != "idle2")
                ani.Play("idle2", loop: true);
            rb.Velocity = Vector2.Zero;
            return;
        }
        if (walkTimer <= 0)
        {
            // The reversed movement already applies to this one step; the next finds idleTimer
            // above zero and stops the body. The picture turns only when walking resumes.
            movement.X = -movement.X;
            (walkTimer, idleTimer) = (Rng.Looks.Range(0.9f, 1.4f), Rng.Looks.Range(1.5f, 3f));
        }
        else
        {
            if (ani.CurrentName != "walking")
            {
                FaceForward();
                ani.Play("walking", loop: true);
            }
            walkTimer -= Time.Step;
        }
        rb.Velocity = movement;
    }

    private void FaceForward() => ani.Node.Yaw = movement.X < 0 ? 180 : 0;

    private IEnumerable<Wait> DoFly()
    {
        rb.Simulated = false;
        yield return Wait.RealSeconds(Rng.Looks.Range(0f, 0.3f));
        // Without its collider the bird can rise through whatever is overhead.
        Node.Get<Collider>().Enabled = false;
        // The thrust below points right, so the bird must face that way whichever way it walked.
        ani.Node.Yaw = 0;
        yield return Wait.RealSeconds(0.2f);

        rb.Simulated = true;
        rb.AddImpulse(Vector2.UnitY * TakeOffImpulse);
        var thrust = new Vector2(1, 2);
        for (var left = FlightTime; left > 0; left -= Time.Delta)
        {
            rb.AddForce(thrust * Time.Delta * ThrustScale);
            // Lift falls from 2 by 3.5 a second and stays at 0.8 after about 0.34 seconds, so a
            // steep start flattens out.
            thrust.Y = Math.Max(thrust.Y - Time.Delta * LiftFade, LeastLift);
            yield return Wait.Frame;
        }
        Node.Hide();
    }
}
