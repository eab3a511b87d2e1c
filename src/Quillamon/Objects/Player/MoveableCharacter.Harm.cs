/*
 * Contact, trigger and particle callbacks and HitByLaser lead into Stun, while TestWater times a
 * stay under water and leads into Drown. Both call Die, which stops the running routines and
 * enters Mode.Dead, then pose the figure and leave the rest to a delayed call: Disappear after 1
 * second, Drowned after 2. These delayed calls report the loss to GameController, so the death is
 * seen first. LoseWithNoGround skips the cry, the pose and the delay.
 */
namespace Quillamon.Objects;

// What the character touches: pickups, and every way to lose.
public sealed partial class MoveableCharacter
{
    // A block hurts when it is heavier and faster than these, and its mass times the impact speed is above the last.
    private const float HarmfulMass = 0.6f;
    private const float HarmfulSpeed = 1;
    private const float HarmfulImpact = 8;

    private const float BlastKick = 0.3f;
    private const float DeadWeight = 10;
    private const float DisappearDelay = 1;

    private const float DrowningDepth = 0.22f;
    private const float BreathTime = 0.4f;
    private const float DrowningTime = 2;

    private static readonly Vector2 headPos = new(0, 0.5f);
    private static readonly Vector2 FlatSize = new(0.4f, 0.14f);

    /// <summary>The fatal hit. Only the first counts, and none after the win.</summary>
    /// <param name="collision">The blast, when <paramref name="byTNT"/>.</param>
    public void Stun(bool byLaser, bool byBlock, bool drown, bool byTNT, Node? collision)
    {
        if (IsOver)
            return;
        Die(Voice.Hit);
        // The first cause that fits decides. A blast without its node gives no direction to fall
        // in, so it ends in the last branch, with the stars.
        if (byLaser || drown)
        {
            Pose(byLaser ? Poisoned : Drowning);
        }
        else if (byBlock)
        {
            LieFlat(height: 0.19f);
            Pose(Flattened);
        }
        else if (byTNT && collision is not null)
        {
            var toBlast = collision.Position - Node.Position;
            rb.AddImpulse(-BlastKick * toBlast.Normalised());
            LieFlat(height: 0.23f);
            // Heading right, a blast 1 to the left gives -1 and the figure is Flattened; one 1 to
            // the right gives +1 and it is Dazed.
            Pose(toBlast.X * moveDirection < 0 ? Flattened : Dazed);
        }
        else
        {
            starShockObj.Show();
            Pose(Dazed);
        }
        BecomeDeadWeight();
        After(DisappearDelay, Disappear);
    }

    public void HitByLaser() => Stun(byLaser: true, byBlock: false, drown: false, byTNT: false, null);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag == Tags.Trap)
        {
            HitByBlock();
        }
        else if (other.Node.Tag == Tags.Item && IsInPlay)
        {
            other.Node.Find<Item>()?.Collect();
            other.Node.Find<HeartPack>()?.Collect();
        }
    }

    protected override void OnParticleHit(Node source)
    {
        if (source.Tag == Tags.TNT)
            Stun(byLaser: false, byBlock: false, drown: false, byTNT: true, source);
    }

    protected override void OnContact(in Contact contact)
    {
        // The block's own speed counts too, so walking into one at rest does no harm. At mass 2
        // the impact must be faster than 4.
        if (isMoving
            && contact.Other is { Node.Tag: Tags.Block, Body: { Mass: > HarmfulMass } block }
            && contact.RelativeVelocity.Length() * block.Mass > HarmfulImpact
            && block.Velocity.Length() > HarmfulSpeed)
        {
            HitByBlock();
        }
    }

    private void HitByBlock() => Stun(byLaser: false, byBlock: true, drown: false, byTNT: false, null);

    private void TestWater()
    {
        // With no water along the ray the distance is null, which compares as false. A surface hit
        // counts from 0.28 above the node's position upwards (0.5 - 0.22).
        var isUnder = Rays.Cast(Node.Position + headPos, -Vector2.UnitY, 1, LayerMask.Of(Layers.Water))?.Distance <= DrowningDepth;
        // Entered only on a change: leaving Water.Under clears drownTimer, even to enter it again,
        // so doing this at each step would keep the timer from reaching BreathTime.
        if (isUnder != (water == Water.Under))
            Enter(isUnder ? Water.Under : Water.Dry);
        if (!isUnder)
            return;
        if (drownTimer < BreathTime)
            drownTimer += Time.Step;
        else
            Drown();
    }

    private void Drown()
    {
        Die(Voice.Drown);
        pet?.Get<Pet>().Release();
        Pose(Drowning);
        After(DrowningTime, Drowned);
    }

    private void Drowned()
    {
        BecomeDeadWeight();
        GameController.Instance.Lose();
    }

    private void LoseWithNoGround()
    {
        Enter(Mode.Dead);
        GameController.Instance.Lose();
    }

    private void Disappear()
    {
        EffectManager.Instance.GetEffect(EffectType.EffectSmokeDisappear)?.Active(Node.Position);
        SoundManager.Instance.PlaySFX(SFX.disappearSmoke, 0.42f);
        Node.Hide();
        GameController.Instance.Lose();
    }

    private void Die(Voice cry)
    {
        // A jump still under way would otherwise enter Mode.Afoot at its end and set the dead
        // character walking again.
        StopRoutines();
        Cry(cry, 1);
        Enter(Mode.Dead);
    }

    /// <summary>
    /// A rig without the action plays Poisoned instead, but looping follows the name asked for, so
    /// a missing Flattened plays Poisoned once.
    /// </summary>
    private void Pose(string name) => ani.Play(ani.Has(name) ? name : Poisoned, loop: name != Flattened);

    private void LieFlat(float height)
    {
        var capsule = Node.Get<CapsuleCollider>();
        (capsule.Size, capsule.Offset) = (FlatSize, new Vector2(0, height));
    }

    private void BecomeDeadWeight() => (rb.AutoMass, rb.Mass) = (false, DeadWeight);
}
