/*
 * Puts together effects from ParticleKit styles in one of two ways. Effect makes a single tree
 * from a list of styles, the first on the root and the others on children, and adds the effect
 * component to the root. TNT and Dirt instead call Part for one system at a time, because
 * Explosion takes its systems by role. The styles are adjusted copies, so a change made here with
 * "with" leaves the kit's defaults alone.
 */
using static Quillamon.Content.Prefabs.ParticleKit;

namespace Quillamon.Content.Prefabs;

/// <summary>The pooled effects that are made of particles alone.</summary>
internal static class BurstPrefabs
{
    private static readonly Color Dust = Color.Hex(0xf6e3c2);
    private static readonly Color Soot = Color.Hex(0x6f5f7d);

    /// <summary>
    /// The debris lives longest, up to 0.9 s, against 0.35 s for the ring and 0.65 s for puffs and
    /// stars.
    /// </summary>
    public static Node Explode() => Effect(new ExplodeFX(),
        Puffs(8, speed: (2.6f, 4), size: (0.42f, 0.62f)),
        Wave("ring", size: 2.1f, seconds: 0.35f),
        Debris(9, speed: (3.5f, 6.5f), size: (0.24f, 0.38f), "chip"),
        Spray(6, speed: (4.5f, 7), size: (0.22f, 0.34f), "star"));

    /// <summary>
    /// The streaks and the ring are gone within 0.4 s; the dots and stars have longer lives than
    /// Spray gives, so they are left falling after the flash.
    /// </summary>
    public static Node ExplodeFirework() => Effect(new ParticleFireWorkEffect(),
        Streaks(12, speed: (6, 8.5f), size: 0.55f) with { ColorOverLife = [Color.White, Gold] },
        Wave("ring", size: 1.9f, seconds: 0.35f) with { Colors = [Cream] },
        Spray(12, speed: (2.5f, 6), size: (0.08f, 0.14f), "dot") with { Colors = Party, Gravity = 4, Lifetime = (0.5f, 0.9f) },
        Spray(7, speed: (3.5f, 5.5f), size: (0.24f, 0.36f), "star") with { Gravity = 5, Lifetime = (0.6f, 0.85f) });

    /// <summary>What a laser beam raises where it ends.</summary>
    public static Node Smoke() => Effect(new SmokeFx(),
        Stream(9, speed: (0.1f, 0.4f), size: (0.16f, 0.3f), "puff") with { Gravity = -2.5f, Colors = [Color.White.WithAlpha(0.7f)] },
        Stream(24, speed: 0, size: (0.45f, 0.7f), "glow") with { Lifetime = 0.12f, Colors = [Rose], FollowsNode = true },
        Stream(30, speed: (1.5f, 3.5f), size: (0.14f, 0.24f), "streak") with
        {
            Lifetime = (0.15f, 0.3f),
            Gravity = 8,
            FacesMotion = true,
            ColorOverLife = [Cream, Gold, Ember],
        });

    /// <summary>Started a little below the crate's centre; its shock ring shows how far the blast reaches.</summary>
    public static Node TNT()
    {
        // The wide range of speeds fills the whole ball: slow puffs stay near the middle while
        // fast ones reach the rim. Soot is listed twice so that a puff darkens before its end and
        // then stays dark.
        var fire = Puffs(18, speed: (0.8f, 7.5f), size: (0.65f, 1.25f)) with
        {
            Lifetime = (0.55f, 0.95f),
            ColorOverLife = [Gold, Ember, Soot, Soot],
        };
        // Replaces Wave's swell and fade: the picture grows during the first half, 0.15 s, and its
        // size is also multiplied by Linger, while the alpha stays constant. The random rotation
        // keeps two blasts from looking alike.
        var fireball = Wave("blast", size: 3, seconds: 0.3f) with
        {
            Rotation = (0, 360),
            SizeOverLife = life => OverLife.Expand(Ease.Within(life, 0, 0.5f)) * OverLife.Linger(life),
            AlphaOverLife = OverLife.Constant,
        };
        var node = new Node("TNT Blast");
        // Raises the systems together by 0.2, while the node itself stays at the point where the
        // effect is started.
        var parts = node.Add(new Node("Parts").At(0, 0.2f));
        // Part adds its system to the tree as a side effect, so the order of these initialisers is
        // also the order of the children: fire, ring, planks, dots, sparks, fireball. Sparks holds
        // the SparkParticles component that is added to the streaks' node, not the particle
        // system.
        return node.With(new Explosion
        {
            Main = Part(parts, fire),
            Ring = [Part(parts, Wave("ring", size: 4.2f, seconds: 0.35f) with { Colors = [Cream] })],
            Debris =
            [
                Part(parts, Debris(8, speed: (6, 10), size: (0.32f, 0.5f), "plank")),
                Part(parts, Debris(14, speed: (4, 9), size: (0.06f, 0.13f), "dot") with { Colors = [Gold, Ember], Gravity = 9 }),
            ],
            Sparks = Part(parts, Streaks(18, speed: (10, 15), size: 0.8f) with { FacesMotion = false, Spin = 0, Colors = [Cream, Gold] })
                .Node.Add(new SparkParticles()),
            Flash = Part(parts, fireball),
        });
    }

    /// <summary>
    /// Has the same component as Smoke, but these styles burst once, whereas Smoke's streams loop
    /// until they are stopped.
    /// </summary>
    public static Node WhiteSmoke() => Effect(new SmokeFx(),
        Puffs(9, speed: (2, 3.6f), size: (0.4f, 0.68f)),
        Streaks(7, speed: (6, 8), size: 0.45f),
        Wave("twinkle", size: 1.3f, seconds: 0.18f));

    public static Node FireworkDestroy()
    {
        // One narrow emitter for the three styles, so that they leave as a single jet. It replaces
        // the kit's emitters whole, and with them their IsEven and Spread settings.
        var fountain = Emitter.Circle(0.1f, arc: 55);
        return Effect(new FireWorkPS(),
            Debris(7, speed: (5, 9.5f), size: (0.26f, 0.44f), "star") with { Emitter = fountain },
            Debris(20, speed: (4, 10), size: (0.17f, 0.25f), "confetti") with
            {
                Emitter = fountain,
                Colors = Party,
                Flutter = 3,
                Gravity = 11,
            },
            Streaks(6, speed: (7, 11), size: 0.6f) with { Emitter = fountain, Colors = [Cream] });
    }

    public static Node EffectMesh() => Effect(new MeshEffectPS(),
        Debris(16, speed: (2.5f, 6.5f), size: (0.22f, 0.42f), "chip"),
        Puffs(7, speed: (1.5f, 3.5f), size: (0.35f, 0.6f)) with { Colors = [Dust] },
        Wave("ring", size: 1.7f, seconds: 0.28f));

    public static Node Dirt()
    {
        var node = new Node("Dirt");
        // A template for both sides; its gravity of -1.2 lets the dust rise more slowly than the
        // -2.5 that Puffs sets.
        var puffs = Puffs(3, speed: (1, 2.8f), size: 0.3f) with { Colors = [Dust], Gravity = -1.2f };
        // The headings 18 and 162 mirror each other about the vertical, since 180 - 18 = 162, so
        // dust leaves low to both sides, three puffs each. Main, Sparks and Flash are not set
        // here, unlike in TNT, so Explosion has to cope without them.
        return node.With(new Explosion
        {
            Ring =
            [
                Part(node, puffs with { Emitter = Emitter.Circle(0.05f, arc: 35, heading: 18) }),
                Part(node, puffs with { Emitter = Emitter.Circle(0.05f, arc: 35, heading: 162) }),
            ],
            Debris = [Part(node, Debris(3, speed: (1.8f, 3.2f), size: (0.08f, 0.15f), "pebble") with { Lifetime = (0.35f, 0.5f) })],
        });
    }

    /// <summary>
    /// Twinkles would loop; here it stops after 0.4 s, at 24 a second about ten glints. The rays
    /// live longer than the ring, so they are still turning when it has gone.
    /// </summary>
    public static Node Item() => Effect(new ExplodeParticleFX(),
        Wave("rays", size: 2.8f, seconds: 0.7f) with { Colors = [Cream], Spin = 70 },
        Wave("ring", size: 1.8f, seconds: 0.35f) with { Colors = [Gold] },
        Spray(10, speed: (3.5f, 6), size: (0.16f, 0.28f), "star-plain") with { Colors = Party, Gravity = 3, Lifetime = (0.6f, 0.9f) },
        Twinkles(24, new Vector2(1.5f)) with { Loops = false, Duration = 0.4f });

    /// <summary>
    /// The emitter's wide arc of 280 degrees replaces Debris's 220, and its larger radius of 0.4
    /// starts the shards spread out instead of at one point.
    /// </summary>
    public static Node GlassExplode() => Effect(new ExplodeParticleFX(),
        Debris(20, speed: (2.5f, 7), size: (0.18f, 0.44f), "shard") with { Emitter = Emitter.Circle(0.4f, arc: 280), Flutter = 2 },
        Wave("ring", size: 2.2f, seconds: 0.3f),
        Twinkles(30, new Vector2(1.6f)) with { Loops = false, Duration = 0.35f });

    /// <summary>
    /// The node is named after the component's type, so two effects with the same component, such
    /// as Item and GlassExplode, get the same name.
    /// </summary>
    private static Node Effect(EffectAbstract effect, params ParticleStyle[] styles) =>
        Systems(effect.GetType().Name, Depth.Effects, styles).With(effect);

    /// <summary>
    /// Adds the new node to the parent and returns its system, which can then go straight into a
    /// field of Explosion.
    /// </summary>
    private static ParticleSystem Part(Node parent, ParticleStyle style) =>
        parent.Add(Systems("Part", Depth.Effects, style)).Get<ParticleSystem>();
}
