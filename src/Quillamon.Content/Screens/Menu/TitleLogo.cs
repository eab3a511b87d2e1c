/*
 * Animates the title from four pictures on one plank. Build makes two motions: Open plays once for
 * 1.3 seconds and leads into Float, which loops every 14 seconds. Both set the pose afresh from
 * the share t of their length, and both use Part to hold the halves of the plank apart. The sounds
 * are timed from the same constants as the movements, so changing a constant moves both.
 */
namespace Quillamon.Content.Screens;

/// <summary>The game's name on a plank, which drops in, is cut in two, and then floats and glints.</summary>
public sealed class TitleLogo
{
    private const float OpeningSeconds = 1.3f;
    private const float IdleSeconds = 14;
    private const float Tilt = 4;

    // Shares of the opening and of the idle loop.
    private const float Landed = 0.4f;
    private const float CutStart = 0.52f;
    private const float CutEnd = 0.64f;
    private const float GlintStart = 0.02f;
    private const float GlintEnd = 0.06f;

    private static readonly Vector2 CutCentre = new(26, 0);
    private static readonly Vector2 CutDirection = Vector2.Normalize(new Vector2(-20, -116));

    private readonly Node left = Pivoted("menu/title-left");
    private readonly Node right = Pivoted("menu/title-right");
    private readonly Node slash = Pivoted("menu/slash").Turned(Angles.Of(CutDirection) + 90);
    private readonly Node glint = Pivoted("menu/glint").At(-76, 14);
    private readonly Node plank = new("Plank");

    public static Node Build(TitleOpenning sounds)
    {
        var logo = new TitleLogo();
        var animator = new Animator { UsesRealTime = true };
        // Event times are in seconds while the poses use shares, hence the product: 0.02 of 14
        // seconds is 0.28.
        var idle = new Motion(IdleSeconds, logo.Float) { Loops = true, Events = [(GlintStart * IdleSeconds, sounds.BlinkSFX)] };
        // Next carries on into the idle loop, while Ended also makes the loop the entry, so a
        // later entry skips the opening.
        animator.Entry = new Motion(OpeningSeconds, logo.Open)
        {
            Events = [(CutStart * OpeningSeconds, sounds.CutSFX)],
            Next = idle,
            Ended = () => animator.Entry = idle,
        };
        return Group("Title", logo.plank.With(logo.left, logo.right, logo.slash, logo.glint)).With(sounds, animator);
    }

    private void Open(float t)
    {
        var drop = Ease.OutBack(Ease.Within(t, 0, Landed));
        var cut = Ease.Within(t, CutStart, CutEnd);
        plank.At(0, 120 * (1 - drop)).Turned(Tilt * drop);
        // The slash travels 100 units through CutCentre, downwards and slightly to the left.
        slash.At(CutCentre + CutDirection * float.Lerp(-50, 50, cut)).Opacity = Ease.Arch(cut);
        glint.Scaled(0);
        // The halves begin to part at 0.6, just before the cut ends at 0.64, and end at amount 1,
        // the gap around which Float sways.
        Part(Ease.OutBack(Ease.Within(t, CutEnd - 0.04f, 0.85f)));
    }

    private void Float(float t)
    {
        var shine = Ease.Within(t, GlintStart, GlintEnd);
        // The factors of t are whole numbers, so waves of period 1 end the loop where they began
        // and it repeats without a jump.
        plank.At(0, 1.5f * Ease.Wave(4 * t)).Turned(Tilt + 0.5f * Ease.Wave(2 * t));
        slash.Opacity = 0;
        glint.Scaled(Ease.Arch(shine)).Turned(-90 * shine);
        Part(1 + 0.15f * Ease.Wave(3 * t));
    }

    private void Part(float amount)
    {
        left.At(new Vector2(-1.5f, 1) * amount);
        right.At(new Vector2(1.5f, -3) * amount).Turned(-1.2f * amount);
    }
}
