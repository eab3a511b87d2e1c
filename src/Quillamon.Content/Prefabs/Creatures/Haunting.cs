/*
 * Builds three faint apparitions for the backdrop, each moved by a Motion that sets its place and
 * opacity through Place. The passer and the peeker start hidden and are given to GhostDecorate2,
 * while the greeter stands apart with its own GhostDecorate. When a motion ends, it calls Deactive
 * on the decoration made alongside it.
 */
namespace Quillamon.Content.Prefabs;

/// <summary>The ghosts of the night sky: small, pale and far off, so that no one takes them for enemies.</summary>
public static class Haunting
{
    private const float Faintness = 0.32f;

    public static Node Build()
    {
        Node[] visitors = [Passer().Hidden(), Peeker().Hidden()];
        return new Node("Haunting").With(new GhostDecorate2 { objs = visitors }).With(visitors).With(Greeter());
    }

    /// <summary>Sometimes there as the backdrop comes up, it rises and melts away.</summary>
    private static Node Greeter()
    {
        // The figure must exist before the motion, whose callback captures it; the animator is
        // attached last.
        var (decoration, figure) = (new GhostDecorate(), Figure("Fly up"));
        var rising = new Motion(4, t => Place(figure, 2.4f + 0.25f * Ease.Wave(t), 1 + 3 * t, Ease.Arch(t)))
        {
            Ended = decoration.Deactive,
        };
        return new Node("Greeter").With(decoration).With(figure.With(new Animator { Entry = rising }));
    }

    private static Node Passer()
    {
        var (hooks, figure) = (new GhostDecorate3(), Figure("Fly Ngang"));
        // As t goes from 0 to 1, x runs from -7 to 7 while the height sways around 3.6.
        var crossing = new Motion(6, t => Place(figure, 14 * t - 7, 3.6f + 0.4f * Ease.Wave(2 * t), Ease.Arch(t)))
        {
            Events = [(2, hooks.PlaySFX)],
            Ended = hooks.Deactive,
        };
        return figure.With(hooks, new Animator { Entry = crossing });
    }

    private static Node Peeker()
    {
        var (hooks, figure) = (new GhostDecorate3(), Figure("Idle"));
        // The rise from 2.4 to 3.4 takes the first quarter of the motion, and OutBack overshoots
        // the top before settling.
        var peeking = new Motion(3, t => Place(figure, -2.2f, 2.4f + Ease.OutBack(Ease.Within(t, 0, 0.25f)), Ease.Out(Ease.Arch(t))))
        {
            Events = [(0.4f, hooks.PlaySpriseSFX)],
            Ended = hooks.Deactive,
        };
        return figure.With(hooks, new Animator { Entry = peeking });
    }

    private static Node Figure(string animation) =>
        new Node("Apparition").Scaled(0.7f).With(new Skeleton(Rigs.Get("ghost"), loop: animation) { Order = Depth.Backdrop + 2 });

    /// <summary>
    /// Presence 1 gives an opacity of only 0.32, so callers can fade between 0 and 1 without
    /// knowing the limit.
    /// </summary>
    private static void Place(Node figure, float x, float y, float presence) => figure.At(x, y).Opacity = presence * Faintness;
}
