/*
 * Starting the icon runs two routines side by side: one carries the node to the counter and then
 * hides it, the other shakes the sprite and pulses its light for a second. Both wait on the game
 * clock, so a pause holds them. The attempt noted at the start lets the update hide an icon left
 * over from another one.
 */
namespace Quillamon.Shell;

/// <summary>The icon of a popped star or crate: it springs up, hangs for a moment and flies to the HUD's counter.</summary>
public sealed class IconFly : EffectAbstract
{
    private const float CounterX = 0.31f;
    private const float CounterBelowTop = 0.72f;
    private const float RiseStep = 0.08f;
    private const int RiseFrames = 10;
    private const float GrownScale = 1.35f;
    private const float GrowStep = 0.2f;
    private const float ShrinkStep = 0.5f;
    private const float Swerve = 2.5f;
    private const float Acceleration = 3;
    private const float SoundProgress = 0.1f;
    private const float ShimmerSeconds = 1;

    // The scale has a third part, which takes its share of every step and so sets the pace of growing and shrinking.
    private static readonly Vector3 FullScale = new(1.4f, 1.4f, 1);

    public SpriteRenderer sr = null!;
    public SpriteRenderer lightSR = null!;
    public ParticleSystem[] ps = [];

    private int? attempt;

    private static GameController? Game => Singleton<GameController>.OrNull;

    /// <summary>The next frame in which the game clock runs.</summary>
    private static Wait RunningFrame => Wait.Until(static () => Time.Delta > 0);

    /// <summary>
    /// Keeps the third part, which the node's own scale has no room for, and passes the other two
    /// on.
    /// </summary>
    private Vector3 Scale
    {
        get;
        set => (field, Node.LocalScale) = (value, new Vector2(value.X, value.Y));
    }

    public override void Active(Vector2 pos, Color color) { }

    public override void Active(Vector2 pos, Color c, Sprite? sprite, bool playSFX)
    {
        attempt = Game?.Attempt;
        ShowAt(pos);
        (sr.Color, sr.Sprite) = (c, sprite);
        foreach (var system in ps)
        {
            system.StartColor = c;
            system.Play();
        }
        // The target is worked out once, so a later zoom does not move it. At a camera size of 5.5
        // it is (0.31, 4.78).
        Run(PopUp(new Vector2(CounterX, Camera.Main.Size - CounterBelowTop), playSFX));
        Run(Shimmer());
    }

    // An icon of an attempt that is over has no counter to fly to.
    protected override void OnUpdate()
    {
        if (attempt != Game?.Attempt)
            Deactive();
    }

    private IEnumerable<Wait> PopUp(Vector2 target, bool playSFX)
    {
        Scale = Vector3.Zero;
        for (var frame = 0; frame < RiseFrames; frame++)
        {
            Node.LocalPosition += new Vector2(0, RiseStep);
            yield return RunningFrame;
        }
        // Full scale is about 2.22 away from zero, so a step of 0.2 adds about 0.126 to X, and the
        // eleventh step passes 1.35.
        while (Scale.X < GrownScale)
        {
            ScaleTowards(FullScale, GrowStep);
            yield return RunningFrame;
        }
        yield return Wait.Seconds(0.2f);
        Scale = FullScale;
        yield return Wait.Seconds(0.02f);
        yield return Wait.For(Fly(target, playSFX));

        // The flight ends once t reaches 1, without placing the icon there, so this closes the
        // last gap.
        Node.LocalPosition = target;
        Game?.ui.PopUpTarget();
        while (Scale.X > 0)
        {
            ScaleTowards(Vector3.Zero, ShrinkStep);
            yield return RunningFrame;
        }
        Deactive();
    }

    private IEnumerable<Wait> Fly(Vector2 target, bool isSoundDue)
    {
        var start = Node.LocalPosition;
        var control = new Vector2(Rng.Looks.Range(-Swerve, Swerve), 0);
        var speed = Rng.Looks.Range(0.2f, 0.25f);
        // Speed grows by 3 a second, so t reaches 1 in roughly three quarters of a second, however
        // far the target is.
        for (var (t, frame) = (0f, 0); t < 1; frame++)
        {
            if (isSoundDue && t > SoundProgress)
            {
                SoundManager.Instance.PlaySFX(SFX.starFly, 0.33f);
                isSoundDue = false;
            }
            Node.LocalPosition = Bezier.CalculatePoint(t, start, control, target);
            t += Time.Delta * speed;
            speed += Time.Delta * Acceleration;
            // The sine is added up, so the scale swells by about 0.95 over 30 frames and falls
            // back over the next 30.
            Scale += new Vector3(1, 1, 0) * (Sine(frame * 6) / 20);
            Node.LocalRotation = 10 * Sine(frame * 2.5f);
            yield return RunningFrame;
        }
    }

    private IEnumerable<Wait> Shimmer()
    {
        for (var (elapsed, frame) = (0f, 0); elapsed < ShimmerSeconds; elapsed += Time.Delta, frame++)
        {
            var swing = Sine(frame * 10);
            sr.Node.LocalPosition = new Vector2(swing / 25, swing / 60);
            lightSR.Color = lightSR.Color.WithAlpha(swing * 0.5f + 0.5f);
            yield return RunningFrame;
        }
    }

    /// <summary>
    /// Lands exactly on a goal within one step, which lets the shrinking loop end and keeps a zero
    /// vector from being normalized.
    /// </summary>
    private void ScaleTowards(Vector3 goal, float step) =>
        Scale = Vector3.Distance(Scale, goal) <= step ? goal : Scale + Vector3.Normalize(goal - Scale) * step;

    private static float Sine(float degrees) => Angles.Direction(degrees).Y;
}
