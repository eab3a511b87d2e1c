/*
 * Builds the node trees of effects in which a Motion drives one or more sprites while particle
 * systems run beside them. A method first makes its sprites, then closes over them in the Motion,
 * hands that to an Animator as its Entry, and last puts sprites, particles and effect component
 * into one tree. The sprites that the Motion moves must therefore be the same objects that go into
 * the tree. In Glint and StarPopUp the end of the Motion calls back into the effect component.
 */
using static Quillamon.Content.Prefabs.ParticleKit;

namespace Quillamon.Content.Prefabs;

/// <summary>The pooled effects that are built round an animated picture.</summary>
internal static class AnimatedEffectPrefabs
{
    /// <summary>
    /// The shine must outlast its particles, because its end calls Deactive: a Spray bit lives up
    /// to 0.65 s, and Coin2 emits for 0.2 s with lives up to 0.45 s, which is 0.65 s too.
    /// </summary>
    private const float GlintSeconds = 0.7f;
    private const int CloudLobes = 6;

    public static Node Coin() => Glint("Coin Burst", "ring", size: 0.55f,
        Spray(6, speed: (2.8f, 4), size: (0.24f, 0.36f), "twinkle") with { Rotation = 0, Spin = 0 },
        Spray(8, speed: (2.5f, 5), size: (0.15f, 0.24f), "star-plain") with { Colors = [Gold], Gravity = 4 });

    /// <summary>
    /// Twinkles loops by default, so Loops and Duration turn it into one short shower: 22 a second
    /// for 0.2 s gives about four glints.
    /// </summary>
    public static Node Coin2() => Glint("Glint", "twinkle", size: 1.7f,
        Twinkles(22, new Vector2(0.9f)) with { Loops = false, Duration = 0.2f, Lifetime = (0.3f, 0.45f) });

    public static Node SmokeDisappear()
    {
        // ToArray fixes the six nodes; a lazy query would make new pictures each time it ran.
        var lobes = Enumerable.Range(0, CloudLobes).Select(_ => Picture("cloud", Depth.Effects).Node).ToArray();
        var heart = Picture("cloud", Depth.Effects).Node;
        var poof = new Motion(EffectSmokeAni.Duration, t =>
        {
            heart.Scaled(1.1f * OverLife.Pop(Ease.Within(t, 0, 0.8f)));
            // The lobes sit 60 degrees apart, at 20, 80, 140 and so on, and move outwards from
            // 0.2; even ones have a base scale of 0.5, odd ones 0.68.
            for (var i = 0; i < lobes.Length; i++)
                lobes[i].At(Angles.Direction(20 + i * 360f / CloudLobes) * (0.2f + 0.45f * Ease.Out(t)))
                    .Scaled((0.5f + i % 2 * 0.18f) * OverLife.Pop(t));
        });
        return new Node("Vanishing Smoke")
            .With(new EffectSmokeAni(), new Animator { Entry = poof })
            .With(new Node("Cloud").At(0, 0.3f).With([.. lobes, heart]));
    }

    public static Node StarPopUp()
    {
        var effect = new StarPopUpEffect
        {
            glowSr = Picture("glow", Depth.Effects),
            sr = new Node("Star").Add(new SpriteRenderer(Art.Get("objects/star-keyed")) { Order = Depth.Effects }),
        };
        var star = effect.starTransform = new Node("Jumper").With(effect.glowSr.Node.Scaled(1.6f), effect.sr.Node);
        var jump = new Motion(0.55f, t => star.At(0, Ease.Out(t)).Turned(360 * Ease.Out(t)).Scaled(Ease.OutBack(t))) { Ended = effect.Pop };
        // Sits on the jumping node itself, so the twinkles are emitted along its path, one order
        // behind the star and its glow.
        var wake = new ParticleSystem(Twinkles(25, new Vector2(0.4f))) { Order = Depth.Effects - 1, PlaysOnEnable = true };
        return new Node("Star Pop").With(effect, new Animator { Entry = jump }).With(star.With(wake));
    }

    public static Node IconFly()
    {
        const int OverHud = Depth.Hud + 2;
        var icon = new IconFly { sr = Picture("star", OverHud + 1), lightSR = Picture("glow", OverHud) };
        var wake = Systems("Wake", OverHud,
            Stream(45, speed: (0.1f, 0.7f), size: (0.14f, 0.28f), "star-plain") with { Colors = [Gold, Cream], Lifetime = (0.25f, 0.4f) },
            Twinkles(16, new Vector2(0.8f)) with { Lifetime = 0.3f });
        // Systems puts the second style on a child node, so the systems are gathered from the
        // tree.
        icon.ps = [.. wake.AllBelow<ParticleSystem>()];
        icon.lightSR.Color = Cream;
        return new Node("Flying Icon").With(icon).With(icon.sr.Node.Scaled(0.7f), icon.lightSR.Node.Scaled(1.1f), wake);
    }

    private static Node Glint(string name, string picture, float size, params ParticleStyle[] styles)
    {
        var (flare, glow) = (Picture(picture, Depth.Effects + 1), Picture("glow", Depth.Effects));
        var particles = Systems("Particles", Depth.Effects + 1, styles);
        particles.Get<ParticleSystem>().PlaysOnEnable = true;
        var effect = new CoinEffect { sr = [flare, glow], ps = [.. particles.AllBelow<ParticleSystem>()] };
        // The flare and glow use only the first half of the motion, 0.35 s; the rest leaves the
        // particles time to finish.
        var shine = new Motion(GlintSeconds, t =>
        {
            var life = Ease.Within(t, 0, 0.5f);
            flare.Node.Scaled(size * OverLife.Expand(life)).Turned(-70 * life).Opacity = OverLife.Dwindle(life);
            glow.Node.Scaled(1.2f * OverLife.Pop(life));
        })
        { Ended = effect.Deactive };
        return new Node(name).With(effect, new Animator { Entry = shine }).With(glow.Node, flare.Node, particles);
    }

    /// <summary>
    /// Returns the renderer and not its node, so that callers can set the colour or hand it to an
    /// effect component, and reach the node through Node.
    /// </summary>
    private static SpriteRenderer Picture(string name, int order) =>
        WorldPicture.Of("effects/" + name, order).Get<SpriteRenderer>();
}
