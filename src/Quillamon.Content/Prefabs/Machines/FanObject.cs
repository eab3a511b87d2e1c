/*
 * Builds an upright fan around its mouth at the origin; Build then moves and tilts the whole node,
 * so the parts need no knowledge of either. The Pipe gets the power and refers to the same stream
 * and blade that are placed in the tree, while reach only sets how long the wind particles live.
 */
using static Quillamon.Content.Prefabs.MachineParts;

namespace Quillamon.Content.Prefabs;

/// <summary>A fan, with the middle of its mouth on its point.</summary>
[Kind("fan")]
public sealed record FanObject : PlacedObject
{
    private const float AirSpeed = 8;
    private const float StreamWidth = 0.9f;
    private const float ParticlesPerSecond = 100;
    private const float BodyDepth = 0.9f;

    /// <summary>Degrees anticlockwise from blowing up.</summary>
    public float Tilt { get; init; }

    public float Power { get; init; } = 5;
    public float Reach { get; init; } = 3;

    /// <summary>
    /// Reach must be positive because the particles' lifetime is derived from it.
    /// </summary>
    public override string? FindFault() => Power <= 0 || Reach <= 0 ? "its power and reach must be above 0" : null;

    public override Node Build(LevelBuilder level) => Assemble(Power, Reach).At(At).Turned(Tilt);

    /// <summary>A fan whose mouth is on its origin and which blows upwards.</summary>
    private static Node Assemble(float power, float reach)
    {
        // Particles die after travelling the reach: at the default 3, they live 3 / 8 = 0.375
        // seconds at speed 8, and about 37 are in flight at once. They fade over the last 15
        // percent of that life.
        var stream = new ParticleSystem(new ParticleStyle
        {
            Sprites = [Art.Get("machines/wind")],
            Colors = [Color.White, Color.White.WithAlpha(0.6f), Color.White.WithAlpha(0.25f)],
            Emitter = Emitter.Edge(StreamWidth / 2),
            Rate = ParticlesPerSecond,
            Loops = true,
            Speed = AirSpeed,
            Lifetime = reach / AirSpeed,
            Size = (0.35f, 0.65f),
            FacesMotion = true,
            AlphaOverLife = life => 1 - Ease.Within(life, 0.85f, 1),
        })
        { PlaysOnEnable = true, Order = Depth.Fixtures };
        var pipe = new Pipe { power = power, lightPS = stream, blade = Part("fan-blade", Depth.Machines + 1).At(0, -0.55f) };
        // The housing lies wholly below the mouth, from y = -0.9 to 0, and the air starts 0.002
        // above its top face.
        var housing = new BoxCollider { Size = new Vector2(1, BodyDepth), Offset = new Vector2(0, -BodyDepth / 2) };
        return new Node("Fan")
            .With(pipe, housing, Sounds.Loop("fanLoop", 0.12f))
            .With(Part("fan", Depth.Machines), pipe.blade, new Node("Air").At(0, 0.002f).With(stream, new ParticleCollider()));
    }
}
