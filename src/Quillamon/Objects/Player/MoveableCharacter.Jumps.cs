/*
 * DoJump enters Mode.Hopping and steers the body itself until the jump ends: Leap crouches and
 * then follows a curve, and Settle judges whether a hop got anywhere. A big jump skips Settle and
 * returns to Mode.Afoot straight after the leap. Without footing at the start there is no Leap.
 * StandUpThenMove is a separate routine that ends a landing.
 */
namespace Quillamon.Objects;

// Hopping onto a step, jumping off a ledge, and getting up afterwards.
public sealed partial class MoveableCharacter
{
    private const float LedgeJumpLength = 0.4f;
    private const float JumpHeight = 0.4f;
    private const float CrouchTime = 0.29f;
    private const float FlightsPerSecond = 3;
    private const float SettleTime = 0.1f;

    // Seconds from the end of the take-off to the glide, or to standing after a hop.
    private const float LeafOpeningTime = 1.667f;
    private const float ShortLandingTime = 0.3f;

    /// <summary>Seconds that it lies on after the landing has played, before it gets up.</summary>
    private const float StandUpMargin = 0.1f;

    /// <summary>A hop that gains less height than this has got nowhere.</summary>
    private const float LeastClimb = 0.05f;

    private bool HasFooting => IsSolid(Cast(FootingProbe));

    private IEnumerable<Wait> DoJump(Vector2 lookPos, bool isBigJump)
    {
        var hasFooting = HasFooting;
        var startHeight = rb.Position.Y;
        AnimateJump(hasFooting, isBigJump);
        Enter(Mode.Hopping);
        if (hasFooting)
            yield return Wait.For(Leap(lookPos));

        if (isBigJump)
            Enter(Mode.Afoot);
        else
            yield return Wait.For(Settle(startHeight));
    }

    private void AnimateJump(bool hasFooting, bool isBigJump)
    {
        if (Rng.Looks.Chance(0.8f))
            Cry(Voice.Jump, 0.8f);
        if (hasFooting)
            ani.Play(ShortJump, loop: false);

        // Read after Play, so with footing this is the length of ShortJump. If that is 0.5
        // seconds, a hop reaches Idle at 0.8 and a big jump reaches Gliding at 2.167.
        var delay = ani.CurrentDuration;
        var opensLeaf = isBigJump && hasFooting;
        ani.Queue(opensLeaf ? OpeningLeaf : Landing, loop: false, delay);
        ani.Queue(opensLeaf ? Gliding : Idle, loop: opensLeaf, delay + (opensLeaf ? LeafOpeningTime : ShortLandingTime));
    }

    private IEnumerable<Wait> Leap(Vector2 to)
    {
        for (var left = CrouchTime; left > 0; left -= Time.Delta)
        {
            rb.Velocity = Vector2.Zero;
            yield return Wait.Frame;
        }

        var from = rb.Position;
        // The curve's middle point: from (0, 0) to an X of 0.8, heading right, it is (0.2, 0.4).
        // The flight takes about a third of a second, and t stays below 1, so the last point falls
        // short of the target.
        var top = from + new Vector2(Math.Abs(to.X - from.X) * moveDirection * 0.25f, JumpHeight);
        for (var t = 0f; t < 1; t += FlightsPerSecond * Time.Delta)
        {
            rb.MovePosition(Bezier.CalculatePoint(t, from, top, to));
            yield return Wait.Frame;
        }
    }

    private IEnumerable<Wait> Settle(float startHeight)
    {
        for (var left = SettleTime; left > 0; left -= Time.Delta)
        {
            rb.Velocity = Vector2.Zero;
            if (!HasFooting)
            {
                Enter(Mode.Afoot);
                ContinueMoving();
                yield break;
            }
            yield return Wait.Frame;
        }

        Enter(Mode.Afoot);
        // A drop counts as getting somewhere too. Going from 1.00 to 1.03 does not, and the long
        // pause then ends in turning round.
        if (Math.Abs(rb.Position.Y - startHeight) > LeastClimb)
            ContinueMoving();
        else
            BeginPause(isLong: true);
    }

    private IEnumerable<Wait> StandUpThenMove()
    {
        yield return Wait.Seconds(ani.CurrentDuration + StandUpMargin);
        // Lifts the halt that a fall set; under Pace.Halted the walking pace would stay 0.
        Enter(Pace.Level);
        ContinueMoving();
    }
}
