/*
 * Moves bodies between two linked portals. The trigger notes the body in currentObjs and starts
 * SuckIn, which freezes, shrinks and hides it, then hands a package with its former scale and
 * speeds to the partner's queue. There ReleaseInTurn, started in OnStart, takes packages in order
 * of arrival and runs SpitOut for one at a time. A character's walking is suspended on entry and
 * resumed by the partner in Launch.
 */
namespace Quillamon.Objects;

/// <summary>
/// One of two portals. It sucks in the character, stones and boxes, and lets out what its partner sends: one body at a
/// time, against its right vector, as fast as it went in.
/// </summary>
public sealed class TeleportPortal : Component
{
    private const float ReleaseInterval = 0.2f;
    private const float ShrunkShare = 0.1f;
    private const float CloseEnough = 0.1f;
    private const float ExitDistance = 0.8f;
    private const float ExitRise = 0.2f;

    // Changes in one frame.
    private const float ShrinkRate = 0.25f;
    private const float GrowRate = 0.2f;
    private const float DriftRate = 0.005f;
    private const float SuckRate = 0.3f;

    public TeleportPortal other = null!;

    /// <summary>The point that bodies are drawn to.</summary>
    public Node pos = null!;

    /// <summary>
    /// Nodes being sucked in here. A body that touches the trigger again during that time is
    /// ignored; Send takes it off the list.
    /// </summary>
    private readonly List<Node> currentObjs = [];
    private readonly Queue<ReceivedPackage> queue = [];
    private Animator ani = null!;
    private bool isUsing;

    public void Send(ReceivedPackage package)
    {
        currentObjs.Remove(package.t);
        other.Receive(package);
    }

    public void Receive(ReceivedPackage package) => queue.Enqueue(package);

    protected override void OnStart()
    {
        ani = Node.Get<Animator>();
        Run(ReleaseInTurn());
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other is not { Node.Tag: Tags.Player or Tags.Stone or Tags.Box, Body: { } body } || currentObjs.Contains(body.Node))
            return;
        currentObjs.Add(body.Node);
        ani.SetTrigger("Active");
        SoundManager.Instance.PlaySFX(SFX.teleportScan, 0.4f);
        SoundManager.Instance.PlaySFX(SFX.teleportSuck, 0.6f);
        Run(SuckIn(body));
        body.Node.Find<MoveableCharacter>()?.SuspendWalking();
    }

    private IEnumerable<Wait> SuckIn(Body body)
    {
        var t = body.Node;
        // Taken before the lines below stop and shrink the body; otherwise it would come out small
        // and at a standstill.
        var package = new ReceivedPackage(t, t.LocalScale, body.Velocity, body.AngularVelocity);
        var shrunk = t.LocalScale * ShrunkShare;
        (body.Velocity, body.AngularVelocity, body.Kind) = (Vector2.Zero, 0, BodyKind.Kinematic);
        // An X scale of 1 aims for 0.1 and stops at 0.2 or less. The drift is slow meanwhile, and
        // the next loop covers the rest of the way.
        while (Math.Abs(t.LocalScale.X - shrunk.X) > CloseEnough)
        {
            t.LocalScale = t.LocalScale.MovedTowards(shrunk, ShrinkRate);
            t.Position = t.Position.MovedTowards(pos.Position, DriftRate);
            yield return Wait.Frame;
        }
        while (Vector2.Distance(t.Position, pos.Position) > CloseEnough)
        {
            t.Position = t.Position.MovedTowards(pos.Position, SuckRate);
            yield return Wait.Frame;
        }
        yield return Wait.Frame;
        t.Hide();
        Send(package);
    }

    private IEnumerable<Wait> ReleaseInTurn()
    {
        while (true)
        {
            // While isUsing is set the queue is not touched, so the next body waits for both the
            // regrowth of the last one and the interval of 0.2 s.
            if (isUsing || !queue.TryDequeue(out var package))
            {
                yield return Wait.Frame;
                continue;
            }
            isUsing = true;
            Run(SpitOut(package));
            yield return Wait.Seconds(ReleaseInterval);
        }
    }

    private IEnumerable<Wait> SpitOut(ReceivedPackage package)
    {
        var t = package.t;
        // With Right at (1, 0) and pos at (5, 2), the body appears at (4.2, 2.2).
        t.Position = pos.Position - Node.Right * ExitDistance + new Vector2(0, ExitRise);
        t.Show();
        yield return Wait.Frame;

        ani.SetTrigger("pulse");
        SoundManager.Instance.PlaySFX(SFX.teleportPulse, 0.5f);
        Launch(package);
        while (Vector2.Distance(t.LocalScale, package.defaultScale) > CloseEnough)
        {
            t.LocalScale = t.LocalScale.MovedTowards(package.defaultScale, GrowRate);
            yield return Wait.Frame;
        }
        // The loop stops up to 0.1 short, and the next trip would record that as the default
        // scale.
        t.LocalScale = package.defaultScale;
        isUsing = false;
    }

    private void Launch(ReceivedPackage package)
    {
        var (body, velocity) = (package.t.Get<Body>(), package.defaultVelocity);
        // Turns only the sideways part: with Right.X at 1, a velocity of (3, -2) becomes (-3, -2),
        // while (-3, -2) stays as it is. If Right.X is 0, nothing is turned.
        if (velocity.X * Node.Right.X > 0)
            velocity.X = -velocity.X;
        (body.Kind, body.Velocity, body.AngularVelocity) = (BodyKind.Dynamic, velocity, package.defaultAngularVelocity);

        if (package.t.Find<MoveableCharacter>() is not { } character)
            return;

        // The heading decides, since a character who glides in has no sideways speed and would walk straight back.
        if (character.moveDirection * Node.Right.X > 0)
            character.Reverse();
        character.ResumeWalking();
    }

    /// <summary>A body in transit, as it was when it entered.</summary>
    public sealed record ReceivedPackage(Node t, Vector2 defaultScale, Vector2 defaultVelocity, float defaultAngularVelocity);
}
