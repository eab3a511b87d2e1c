/*
 * Describes the slice effects as data: one factory method a look, which adjusts ParticleKit styles
 * for the line, the finger and the finished cut. The looks are created once, when All is
 * initialised, and SliceLinePrefab turns each into a pack. It gives the Along and OnCut styles its
 * own emitter, so here they differ in pictures, speed, colour and behaviour, not in where they
 * start. Local functions hold the changes that several styles of a look share. The order of the
 * OnCut styles matters, as they are drawn in that order.
 */
using static Quillamon.Content.Prefabs.ParticleKit;

namespace Quillamon.Content.Prefabs;

/// <summary>What sets one slice effect apart. Its line and trace are the pictures effects/line-NAME and effects/trace-NAME.</summary>
/// <param name="Tint">Of the end markers and the finger's trail.</param>
/// <param name="Along">Comes off the line while it is drawn.</param>
/// <param name="AtFinger">Comes off the finger.</param>
/// <param name="OnCut">Bursts from a finished cut.</param>
internal sealed record SliceLook(string Name, Color Tint, ParticleStyle Along, ParticleStyle AtFinger, params ParticleStyle[] OnCut)
{
    /// <summary>In the order of the slice effects' ids.</summary>
    public static readonly SliceLook[] All = [Classic(), Leaves(), Bubbles(), Flames(), Frost(), Sparks(), Rainbow(), Starlight()];

    /// <summary>
    /// A property and not a field, because static fields are initialised in the order of the text:
    /// a field below All would still be unset while All calls the factories.
    /// </summary>
    private static Color Ice => Color.Hex(0xd8f6ff);
    private static Color Lemon => Palette.Lemon;

    /// <summary>
    /// The twinkles come from Stream and not Twinkles, so they tumble at random angles instead of
    /// standing upright.
    /// </summary>
    private static SliceLook Classic() => new("classic", Color.White,
        Stream(7, speed: (0.1f, 0.3f), size: (0.12f, 0.2f), "twinkle"),
        Stream(9, speed: (0.8f, 1.5f), size: (0.14f, 0.25f), "star") with { Gravity = 2.5f },
        Spray(9, speed: (2.5f, 5.5f), size: (0.18f, 0.34f), "star") with { Gravity = 5 },
        Streaks(14, speed: (4, 7.5f), size: 0.45f));

    private static SliceLook Leaves()
    {
        // Makes leaves sink slowly and sway: less drag than Spray's 5, but about twice its
        // lifetime. It is applied to the leaves only, so the blossoms fly without gravity.
        static ParticleStyle Drifting(ParticleStyle style) => style with { Gravity = 3, Drag = 3, Flutter = 1.1f, Lifetime = (0.8f, 1.3f) };

        return new("leaf", Leaf,
            Drifting(Stream(6, speed: (0.2f, 0.6f), size: (0.2f, 0.3f), "leaf")),
            Stream(6, speed: (0.7f, 1.4f), size: (0.2f, 0.3f), "blossom"),
            Drifting(Spray(18, speed: (1.5f, 4.5f), size: (0.26f, 0.42f), "leaf")),
            Spray(6, speed: (1.5f, 3.5f), size: (0.26f, 0.38f), "blossom") with { Lifetime = (0.7f, 1) });
    }

    private static SliceLook Bubbles()
    {
        // Negative gravity makes the bubbles rise. Without rotation and spin the picture stays
        // upright, and Expand lets a bubble swell where Spray would use Pop.
        static ParticleStyle Floating(ParticleStyle style) => style with
        {
            Gravity = -2.2f,
            Drag = 3,
            Rotation = 0,
            Spin = 0,
            Lifetime = (0.6f, 1.3f),
            SizeOverLife = OverLife.Expand,
        };

        // The dots are left out of Floating and keep Debris's gravity of 15, so they drop as spray
        // while the bubbles rise.
        return new("bubble", Color.Hex(0x8fe3ff),
            Floating(Stream(9, speed: (0.1f, 0.5f), size: (0.1f, 0.22f), "bubble")),
            Floating(Stream(9, speed: (0.6f, 1.4f), size: (0.16f, 0.36f), "bubble")),
            Floating(Spray(20, speed: (0.8f, 3.2f), size: (0.18f, 0.55f), "bubble")),
            Debris(14, speed: (1.5f, 4), size: (0.06f, 0.12f), "dot") with { Colors = [Ice, Sky] });
    }

    private static SliceLook Flames()
    {
        // Pulls the flames upwards and keeps them within 12 degrees of upright at the start, since
        // Spray's full random rotation would point many of them down.
        static ParticleStyle Licking(ParticleStyle style) => style with { Gravity = -6, Rotation = (-12, 12), Spin = (-30, 30) };

        // The smoke comes first in OnCut so that the flames and embers are drawn over it.
        return new("flame", Palette.Orange,
            Licking(Stream(26, speed: (0.1f, 0.3f), size: (0.18f, 0.36f), "flame")),
            Licking(Stream(24, speed: (0.2f, 0.7f), size: (0.32f, 0.52f), "flame")),
            Puffs(7, speed: (0.4f, 1), size: (0.3f, 0.5f)) with { Colors = [Color.Hex(0x6f5f7d, 0.6f)], Lifetime = (0.8f, 1.1f) },
            Licking(Spray(16, speed: (0.4f, 2), size: (0.32f, 0.66f), "flame")),
            Spray(18, speed: (2, 5), size: (0.05f, 0.1f), "dot") with { Colors = [Gold, Ember], Gravity = -4, Lifetime = (0.7f, 1.2f) });
    }

    /// <summary>
    /// The large translucent glow leads the OnCut styles, so it lies behind the shards and
    /// snowflakes. The shards keep Debris's strong gravity and drop, while the flakes, at 2.5, sink
    /// slowly.
    /// </summary>
    private static SliceLook Frost() => new("frost", Ice,
        Stream(16, speed: (0.1f, 0.4f), size: (0.05f, 0.1f), "dot") with { Gravity = 1.5f, Lifetime = (0.7f, 1.1f) },
        Stream(7, speed: (0.6f, 1.2f), size: (0.2f, 0.34f), "snowflake") with { Gravity = 1.5f, Lifetime = (0.7f, 1) },
        Spray(10, speed: (0.3f, 1), size: (0.7f, 1.1f), "glow") with { Colors = [Ice.WithAlpha(0.7f)] },
        Debris(14, speed: (1.5f, 4.5f), size: (0.18f, 0.34f), "shard"),
        Spray(10, speed: (1.5f, 3.5f), size: (0.26f, 0.46f), "snowflake") with { Gravity = 2.5f, Lifetime = (0.8f, 1.3f) });

    private static SliceLook Sparks()
    {
        // Very short lives make the bits flicker. A "with" that follows a call to this is applied
        // later, so its values win.
        static ParticleStyle Crackling(ParticleStyle style) => style with { Lifetime = (0.12f, 0.3f), Spin = 0 };

        // The streak stream needs FacesMotion set, as Stream does not do so the way Streaks does.
        // The bolts' Bursts replace the single burst of seven with volleys of 7, 5 and 3 at 0,
        // 0.14 and 0.28 s: 15 bolts, the last gone by 0.58 s.
        return new("spark", Lemon,
            Crackling(Stream(20, speed: (1, 2), size: (0.18f, 0.32f), "bolt")),
            Crackling(Stream(45, speed: (2.5f, 4.5f), size: (0.18f, 0.3f), "streak")) with
            {
                FacesMotion = true,
                Colors = [Lemon, Color.White],
            },
            Crackling(Spray(8, speed: 0, size: (0.9f, 1.4f), "glow")) with { Colors = [Lemon.WithAlpha(0.6f)] },
            Streaks(24, speed: (5, 10), size: 0.45f) with { Colors = [Lemon, Color.White, Violet], Gravity = 7 },
            Crackling(Spray(7, speed: (2, 4), size: (0.4f, 0.62f), "bolt")) with
            {
                Bursts = [new(7), new(5, Time: 0.14f), new(3, Time: 0.28f)],
            });
    }

    private static SliceLook Rainbow()
    {
        // Shared by the dots, stars and paper; the puffs are left without it, so they keep the
        // style's default colour.
        Color[] hues = [Rose, Palette.Orange, Lemon, Leaf, Sky, Violet];
        return new("rainbow", Color.Hex(0xffc2d4),
            Stream(18, speed: (0.3f, 0.8f), size: (0.07f, 0.13f), "dot") with { Colors = hues },
            Stream(18, speed: (0.8f, 1.8f), size: (0.14f, 0.24f), "star-plain") with { Colors = hues },
            Puffs(6, speed: (0.6f, 1.6f), size: (0.36f, 0.56f)),
            Spray(40, speed: (2, 6), size: (0.15f, 0.26f), "confetti", "streamer", "star-plain") with
            {
                Colors = hues,
                Gravity = 5,
                Drag = 3.5f,
                Flutter = 2,
                Lifetime = (0.8f, 1.4f),
            });
    }

    private static SliceLook Starlight()
    {
        Color[] light = [Color.Hex(0xfff3b0), Color.White, Color.Hex(0xd5c8ff)];
        // Used twice: as it stands along the line, and as a one-shot burst for the cut, where 60 a
        // second for 0.55 s gives about 33 glints. Twinkles has no speed of its own, so one is set
        // to make them drift.
        var glitter = Twinkles(16, Vector2.Zero) with { Colors = light, Speed = (0.2f, 0.8f) };
        // The star is named twice and the moon once, to make moons the rarer picture. The dark
        // glow is first in OnCut, so the glitter and stars show against it.
        return new("starlight", light[0],
            glitter,
            Stream(8, speed: (0.7f, 1.3f), size: (0.18f, 0.3f), "star", "star", "moon") with { Lifetime = (0.6f, 0.9f) },
            Spray(14, speed: (0.3f, 1.2f), size: (0.8f, 1.4f), "glow") with
            {
                Colors = [Color.Hex(0x5b45b0, 0.45f)],
                Lifetime = (0.7f, 1.1f),
            },
            glitter with { Loops = false, Rate = 60, Duration = 0.55f, Size = (0.16f, 0.48f), Speed = (0.5f, 2) },
            Spray(9, speed: (1.5f, 4), size: (0.24f, 0.42f), "star", "star", "moon") with { Lifetime = (0.8f, 1.2f) });
    }
}
