/*
 * Builds a car as a single body with a box shell over two frictionless wheel circles, which are
 * fixed colliders and do not turn. The node is raised by HalfHeight so that the wheels' lowest
 * points meet At, and a yaw of 180 turns it for any heading but left.
 */
namespace Quillamon.Content.Prefabs;

/// <summary>A wind-up van with a flat roof, standing on <see cref="PlacedObject.At"/>.</summary>
[Kind("car")]
public sealed record CarObject : PlacedObject
{
    private const float Mass = 3;
    private const float HalfLength = 0.69f;
    private const float HalfHeight = 0.32f;
    private const float Axle = 0.41f;
    private const float WheelRadius = 0.15f;

    public Heading Heading { get; init; } = Heading.Left;

    public override bool MovesByItself() => true;

    public override Node Build(LevelBuilder level)
    {
        var car = new Car { ani = new Skeleton(Rigs.Get("car"), loop: "drive") { Order = Depth.Creatures } };
        // The box is 0.49 high and centred 0.075 up, so it spans -0.17 to 0.32; its underside is
        // level with the wheels' centres.
        var shell = new BoxCollider
        {
            Size = new Vector2(2 * HalfLength, 2 * HalfHeight - WheelRadius),
            Offset = new Vector2(0, WheelRadius / 2),
        };
        return new Node("Car") { Layer = Rays.IgnoredLayer, Yaw = Heading == Heading.Left ? 0 : 180 }.At(At + new Vector2(0, HalfHeight))
            .With(new Body { Mass = Mass, AngularDrag = 2 }, shell, Wheel(-Axle), Wheel(Axle), car.ani, car);
    }

    private static CircleCollider Wheel(float x) =>
        new() { Radius = WheelRadius, Offset = new Vector2(x, WheelRadius - HalfHeight), Friction = 0 };
}
