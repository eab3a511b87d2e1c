/*
 * Supplies the frame-by-frame steps that GameUI runs as routines. Slides, fill and shrink cover a
 * fraction of the remaining distance each frame, which alone would only creep towards the goal.
 * They therefore aim past it or stop near it, and the last line sets the exact value.
 */
namespace Quillamon.Level;

/// <summary>How the parts of the in-level display move, frame by frame. Positions are in canvas units.</summary>
internal static class HudMotions
{
    private const float Offstage = 500;
    private const float SlideOvershoot = 50;
    private const float SlideBlend = 0.3f;
    private const float FillBlend = 0.15f;
    private const float NearlyFilled = 0.02f;
    private const float ShrinkBlend = 0.2f;
    private const float NearlyGone = 0.03f;
    private const int SwellFrames = 12;
    private const float SwellStep = 0.02f;

    public static IEnumerable<Wait> SlideIn(Node hud)
    {
        // Aiming at -50 makes x cross 0: 500, 335, 219.5 and so on, below 0 after seven frames.
        for (var x = Offstage; x > 0; x = float.Lerp(x, -SlideOvershoot, SlideBlend))
        {
            hud.At(x, 0);
            yield return Wait.Frame;
        }

        hud.At(0, 0);
    }

    /// <summary>
    /// Starts from where the hud stands, and calls then only if the slide runs to its end.
    /// </summary>
    public static IEnumerable<Wait> SlideOut(Node hud, Action then)
    {
        while (hud.LocalPosition.X < Offstage)
        {
            hud.At(float.Lerp(hud.LocalPosition.X, Offstage + SlideOvershoot, SlideBlend), 0);
            yield return Wait.Frame;
        }

        hud.At(Offstage, 0);
        then();
    }

    public static IEnumerable<Wait> Fill(Image bar, float target)
    {
        // A target of 0.02 or less skips the loop and is set at once.
        for (bar.FillAmount = 0; bar.FillAmount < target - NearlyFilled; bar.FillAmount = float.Lerp(bar.FillAmount, target, FillBlend))
            yield return Wait.Frame;
        bar.FillAmount = target;
    }

    public static IEnumerable<Wait> Swell(Node counter)
    {
        for (var frame = 0f; frame < SwellFrames; frame++)
        {
            counter.Scaled(counter.LocalScale.X + SwellStep * Ease.Wave(frame / SwellFrames));
            yield return Wait.Frame;
        }

        counter.Scaled(1);
    }

    public static IEnumerable<Wait> Shrink(Node star)
    {
        // Each frame keeps 80% of the scale, so a full-size star takes 16 frames.
        while (star.LocalScale.X > NearlyGone)
        {
            star.LocalScale *= 1 - ShrinkBlend;
            yield return Wait.Frame;
        }

        star.Scaled(0);
    }
}
