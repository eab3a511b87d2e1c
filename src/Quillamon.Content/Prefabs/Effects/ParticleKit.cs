namespace Quillamon.Content.Prefabs;

/// <summary>The styles from which the game's particle effects are put together, each to be adjusted with <c>with</c>.</summary>
public static class ParticleKit
{
    public static readonly Color Gold = Palette.Gold;
    public static readonly Color Cream = Color.Hex(0xfffbe0);
    public static readonly Color Ember = Color.Hex(0xff6b3d);
    public static readonly Color Rose = Palette.Pink;
    public static readonly Color Sky = Palette.Blue;
    public static readonly Color Leaf = Color.Hex(0x72d35b);
    public static readonly Color Violet = Palette.Violet;
    public static readonly Color[] Party = [Rose, Gold, Leaf, Sky, Color.White];

    /// <summary>Pictures of content/art/effects.</summary>
    public static Sprite[] Pictures(params string[] names) => Array.ConvertAll(names, name => Art.Get("effects/" + name));

    /// <summary>A node with one system for the first style, and a child for each further one, drawn in that order.</summary>
    public static Node Systems(string name, int order, params ParticleStyle[] styles) =>
        new Node(name)
            .With(new ParticleSystem(styles[0]) { Order = order })
            .With(styles.Skip(1).Select(style => Systems(name, order, style)));

    /// <summary>Bits that shoot out evenly all round, slow down and dwindle.</summary>
    public static ParticleStyle Spray(int count, Interval speed, Interval size, params string[] pictures) => new()
    {
        Sprites = Pictures(pictures),
        Bursts = [new(count)],
        Emitter = Emitter.Circle(0.08f) with { IsEven = true, Spread = 240f / count },
        Lifetime = (0.4f, 0.65f),
        Speed = speed,
        Size = size,
        Rotation = (0, 360),
        Spin = (-200, 200),
        Drag = 5,
        SizeOverLife = OverLife.Pop,
    };

    /// <summary>Solid bits that are thrown up and tumble down.</summary>
    public static ParticleStyle Debris(int count, Interval speed, Interval size, params string[] pictures) =>
        Spray(count, speed, size, pictures) with
        {
            Emitter = Emitter.Circle(0.15f, arc: 220) with { IsEven = true, Spread = 20 },
            Lifetime = (0.6f, 0.9f),
            Spin = (-600, 600),
            Gravity = 15,
            Drag = 1,
            SizeOverLife = OverLife.Linger,
        };

    /// <summary>Short bright lines that point the way they fly.</summary>
    public static ParticleStyle Streaks(int count, Interval speed, float size) => Spray(count, speed, (size * 0.7f, size), "streak") with
    {
        Lifetime = (0.25f, 0.4f),
        FacesMotion = true,
        SizeOverLife = OverLife.Dwindle,
    };

    /// <summary>Clouds that billow out and drift up.</summary>
    public static ParticleStyle Puffs(int count, Interval speed, Interval size) =>
        Spray(count, speed, size, "puff") with { Rotation = (-25, 25), Spin = (-40, 40), Gravity = -2.5f };

    /// <summary>One picture that swells and fades: a ring, a glow or rays.</summary>
    public static ParticleStyle Wave(string picture, float size, float seconds) => new()
    {
        Sprites = Pictures(picture),
        Bursts = [new(1)],
        Lifetime = seconds,
        Size = size,
        SizeOverLife = OverLife.Expand,
        AlphaOverLife = OverLife.Dwindle,
    };

    /// <summary>Bits that keep coming, in every direction, until the system is stopped.</summary>
    public static ParticleStyle Stream(float rate, Interval speed, Interval size, params string[] pictures) =>
        Spray(1, speed, size, pictures) with { Bursts = [], Rate = rate, Loops = true, Emitter = Emitter.Circle(0.05f), Drag = 2 };

    /// <summary>Upright four-pointed glints that come and go within an area.</summary>
    public static ParticleStyle Twinkles(float rate, Vector2 area) => Stream(rate, speed: 0, size: (0.16f, 0.3f), "twinkle") with
    {
        Emitter = Emitter.Box(area),
        Rotation = 0,
        Spin = 0,
        SizeOverLife = OverLife.Twinkle,
    };
}
