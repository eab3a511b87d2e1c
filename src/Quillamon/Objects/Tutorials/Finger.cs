/*
 * Plays a repeating swipe demonstration with a hand and a ring. Set replaces any demonstration in
 * progress with a new Swipe, which has the hand pop up, glide to the end point, shrink and start
 * over. It ends when its budget of glide time is spent or IsUnwanted is found true, and either way
 * both nodes are hidden.
 */
namespace Quillamon.Objects;

/// <summary>A hand that shows a swipe until the player has a go.</summary>
public sealed class Finger : Component
{
    private const float GlideBudget = 3.5f;
    private const float GlideBlend = 0.05f;
    private const float ArrivedDistance = 0.1f;
    private const float ScalingSeconds = 0.3f;
    private const float RestSeconds = 0.1f;
    private const float Overshoot = 1.1f;
    private const float RingStep = 0.1f;

    public Node fingerTransform = null!;
    public Node fingerRingTransform = null!;

    private float ringAngle;

    public static Finger Instance => Singleton<Finger>.Instance;

    private static bool IsUnwanted => Input.PointerHeld || !GameController.Instance.Node.IsActive;

    public void Set(Vector2 from, Vector2 to) => Begin(Swipe(from, to));

    public void Show() => fingerTransform.IsShown = fingerRingTransform.IsShown = true;

    public void Hide() => fingerTransform.IsShown = fingerRingTransform.IsShown = false;

    protected override void OnCreate()
    {
        Singleton<Finger>.Register(this);
        Hide();
    }

    private void Begin(IEnumerable<Wait> demonstration)
    {
        StopRoutines();
        ringAngle = 0;
        Show();
        Run(demonstration);
    }

    private IEnumerable<Wait> Swipe(Vector2 from, Vector2 to)
    {
        yield return Wait.For(Appear(from, settleBlend: 0.2f));
        yield return Wait.Seconds(RestSeconds);
        // One frame's time is charged per pass, so the rests and the scaling inside the loop do
        // not use up the budget.
        for (var budget = GlideBudget; budget > 0 && !IsUnwanted; budget -= Time.Delta)
        {
            PulseRing();
            // Covers 5% of the remaining way each frame and so slows down near the end: from 4
            // units off, it takes 72 frames to come within 0.1.
            MoveTo(Vector2.Lerp(fingerTransform.LocalPosition, to, GlideBlend));
            yield return Wait.Frame;
            if (Vector2.Distance(fingerTransform.LocalPosition, to) >= ArrivedDistance)
                continue;
            yield return Wait.Seconds(RestSeconds);
            yield return Wait.For(ScaleTowards(0, 0.3f));
            yield return Wait.For(Appear(from, settleBlend: 0.3f));
        }

        Hide();
    }

    private IEnumerable<Wait> Appear(Vector2 at, float settleBlend)
    {
        MoveTo(at);
        fingerTransform.Scaled(0);
        yield return Wait.For(ScaleTowards(Overshoot, 0.3f));
        yield return Wait.For(ScaleTowards(1, settleBlend));
    }

    private IEnumerable<Wait> ScaleTowards(float scale, float blend)
    {
        for (var t = 0f; t < ScalingSeconds; t += Time.Delta)
        {
            // The hand never lingers over the player's own swipe.
            if (IsUnwanted)
            {
                // StopRoutines also ends the Swipe that waits on this, so its closing Hide is not
                // reached and the hand must be hidden here.
                StopRoutines();
                Hide();
            }

            fingerTransform.Scaled(float.Lerp(fingerTransform.LocalScale.X, scale, blend));
            yield return Wait.Frame;
        }
    }

    private void MoveTo(Vector2 position) => fingerTransform.LocalPosition = fingerRingTransform.LocalPosition = position;

    private void PulseRing()
    {
        // Swings between -0.5 and 1.5, beginning at 0.5 as ringAngle starts from 0; one cycle
        // takes about 63 frames.
        fingerRingTransform.Scaled(MathF.Sin(ringAngle) + 0.5f);
        ringAngle += RingStep;
    }
}
