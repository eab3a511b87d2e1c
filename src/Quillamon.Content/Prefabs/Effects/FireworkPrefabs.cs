/*
 * Builds each display as a plain tree of nodes with one particle system apiece, made by Part,
 * which also sets real time and the drawing order. FullScreen derives its cannons and shower from
 * one paper style, while Top turns a table of places and colours into three styles a shell. Delays
 * are kept in the Bursts, so no component has to time them. A display ends because none of its
 * styles loops.
 */
using static Quillamon.Content.Prefabs.ParticleKit;

namespace Quillamon.Content.Prefabs;

/// <summary>The two firework displays. Both run on real time, over the panels, and end by themselves.</summary>
internal static class FireworkPrefabs
{
    /// <summary>Confetti: a cannon on either side, then a shower from above.</summary>
    public static Node FullScreen()
    {
        // Has no bursts, rate, speed or emitter; a copy must add them before it can emit anything
        // useful.
        var paper = new ParticleStyle
        {
            Sprites = Pictures("confetti", "confetti", "confetti", "streamer", "star-plain"),
            Colors = Party,
            Size = (0.2f, 0.32f),
            Lifetime = (1.8f, 2.8f),
            Rotation = (0, 360),
            Spin = (-240, 240),
            Gravity = 5,
            Drag = 2.4f,
            Flutter = 1.6f,
            AlphaOverLife = OverLife.Linger,
        };
        // A side fires 20 pieces at once and 10 more after 0.3 s. The cannons are turned by 14
        // degrees in opposite directions, so that both lean inwards.
        var cannon = paper with { Bursts = [new(20), new(10, Time: 0.3f)], Speed = (17, 28), Emitter = Emitter.Circle(arc: 26) };
        // About 45 pieces, 13 a second for 3.5 s, starting just above the view; the last may live
        // 2.8 s, so the display can take 6.3 s.
        var shower = paper with { Rate = 13, Duration = 3.5f, Speed = (1, 3), Emitter = Emitter.Edge(View.Width / 2, heading: -90) };
        return new Node("Firework").With(
            Part(cannon).At(-View.Width / 2, -1.5f).Turned(-14),
            Part(cannon).At(View.Width / 2, -1.5f).Turned(14),
            Part(shower).At(0, View.Height / 2 + 0.2f));
    }

    /// <summary>Five shells that burst one after another across the top of the screen.</summary>
    public static Node Top()
    {
        (Vector2 At, Color Color)[] shells =
            [(new(-2.4f, 5), Rose), (new(2.3f, 5.6f), Sky), (new(0, 4.4f), Gold), (new(-1.3f, 6.1f), Leaf), (new(2.6f, 4.1f), Violet)];
        // The shells start at 0, 0.25, 0.5, 0.75 and 1 s; the last twinkles are gone by 2.3 s.
        return new Node("Firework Top")
            .With(shells.SelectMany((shell, i) => Shell(shell.Color, 0.25f * i).Select(part => Part(part).At(shell.At))));
    }

    /// <summary>
    /// Setting Bursts to add the delay discards the kit's own burst, so the count is repeated:
    /// change 22 or 14 in both places, as the first also sets the spread.
    /// </summary>
    private static ParticleStyle[] Shell(Color color, float time) =>
    [
        Wave("glow", size: 3, seconds: 0.35f) with { Bursts = [new(1, time)], Colors = [color] },
        Streaks(22, speed: (6.5f, 7.5f), size: 0.7f) with
        {
            Bursts = [new(22, time)],
            Lifetime = (0.7f, 0.9f),
            Gravity = 1.5f,
            Drag = 4,
            ColorOverLife = [Color.White, color, color, color],
        },
        Spray(14, speed: (2, 5), size: (0.18f, 0.3f), "twinkle") with
        {
            Bursts = [new(14, time)],
            Lifetime = (0.8f, 1.3f),
            Gravity = 2.5f,
            Colors = [Cream],
        },
    ];

    private static Node Part(ParticleStyle style) =>
        new Node("Part").With(new ParticleSystem(style) { Order = Depth.Fireworks, UsesRealTime = true });
}
