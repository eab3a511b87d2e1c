/*
 * Builds a belt from two end points and a speed. Assemble puts the node's origin midway along the
 * carrying surface, with x along the belt, and hangs wheels, belts and pictures one Radius below
 * it. The Conveyor component refers to the same wheel and belt nodes that are added as children,
 * so a replaced part must be changed in both places.
 */
using static Quillamon.Content.Prefabs.MachineParts;

namespace Quillamon.Content.Prefabs;

/// <summary>A belt whose upper surface runs from one point to another.</summary>
[Kind("conveyor")]
public sealed record ConveyorObject : LevelObject
{
    private const float Radius = 15f / View.ArtPixelsPerUnit;
    private const float Grip = 2.5f;
    private const float ArrowSpacing = 24f / View.ArtPixelsPerUnit;

    public required Vector2 From { get; init; }
    public required Vector2 To { get; init; }
    public float Speed { get; init; } = 1.5f;

    public override Vector2 Anchor() => (From + To) / 2;

    public override string? FindFault() =>
        Vector2.Distance(From, To) < 1 || Speed <= 0 ? "it must be at least 1 long and its speed above 0" : null;

    public override Node Build(LevelBuilder level) => Assemble(From, To, Speed);

    /// <summary>A conveyor: two wheels and two runs of belt, with arrows that show its way.</summary>
    /// <remarks>The belt's upper surface runs from one point to the other; the round ends reach beyond them.</remarks>
    private static Node Assemble(Vector2 from, Vector2 to, float speed)
    {
        var (run, length) = (to - from, Vector2.Distance(from, to));
        var conveyor = new Conveyor
        {
            speed = speed,
            circleL = Wheel().At(-length / 2, -Radius),
            circleR = Wheel().At(length / 2, -Radius),
            conveyTop = Run(length).At(0, -Radius).With(new Knock { sound = Sounds.Get("blockSlide") }),
            conveyBot = Run(length).At(0, -Radius).Turned(180),
        };
        var arrows = Drawing("belt-arrow", Depth.Machines + 1);
        arrows.IsTiled = true;
        // The room between the wheels is rounded down to whole spacings, so no arrow is cut off. A
        // belt 100 art pixels long has 100 - 30 = 70 free, which gives two spacings, 48 pixels.
        arrows.Size = new Vector2(MathF.Floor((length - 2 * Radius) / ArrowSpacing) * ArrowSpacing, ArrowSpacing / 2);
        // A belt that runs left is mirrored by the yaw and then tilted as if it ran right, which
        // keeps its carrying side up. A run of (-3, 1) gets yaw 180 and the angle of (3, 1), about
        // 18 degrees; a plain turn by 162 would put that side underneath.
        return new Node("Conveyor") { Yaw = run.X < 0 ? 180 : 0 }
            .At((from + to) / 2)
            .Turned(Angles.Of(run.WithX(Math.Abs(run.X))))
            .With(conveyor, Sounds.Loop("conveyorLoop", 0.1f))
            .With(
                Stretched("conveyor", length + 2 * Radius, Depth.Machines).At(0, -Radius),
                new Node("Arrows").At(0, -Radius).With(arrows),
                conveyor.circleL,
                conveyor.circleR,
                conveyor.conveyTop,
                conveyor.conveyBot);
    }

    /// <summary>
    /// The collider is 0.01 smaller than the wheel's nominal radius, so its top stays just below
    /// the belt's surface.
    /// </summary>
    private static Node Wheel() => new Node("Wheel") { Tag = Tags.TreatMill }
        .With(new CircleCollider { Radius = Radius - 0.01f, Friction = Grip }, new SurfaceEffector())
        .With(Part("belt-wheel", Depth.Machines + 2).With(new Spin()));

    /// <summary>
    /// The box reaches from the wheels' axis out to the surface. The second run, turned by 180
    /// degrees, fills the lower half in the same way.
    /// </summary>
    private static Node Run(float length)
    {
        var treads = WorldPicture.Tiled("machines/belt", new Vector2(length, 5f / View.ArtPixelsPerUnit), Depth.Machines + 1);
        return new Node("Belt") { Tag = Tags.TreatMill }
            .With(new BoxCollider { Size = new Vector2(length, Radius), Offset = new Vector2(0, Radius / 2), Friction = Grip })
            .With(new SurfaceEffector())
            .With(treads.At(0, Radius - 0.06f).With(new ScrollTexture { direct = 1 }));
    }
}
