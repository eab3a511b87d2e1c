using static Quillamon.Content.Prefabs.MachineParts;

namespace Quillamon.Content.Prefabs;

/// <summary>A platform that laps a closed path.</summary>
[Kind("platform")]
public sealed record PlatformObject : LevelObject
{
    private const float Thickness = 22f / View.ArtPixelsPerUnit;
    private const float Grip = 2.5f;

    public required Vector2[] Path { get; init; }
    public float Width { get; init; } = 1.6f;

    /// <summary>Seconds until it is back at the start.</summary>
    public float Lap { get; init; } = 8;

    public bool Smooth { get; init; }

    /// <summary>The id of something without a body, such as a flag or a star, that travels with it.</summary>
    public string? Carries { get; init; }

    public override Vector2 Anchor() => Path[0];

    public override bool MovesByItself() => true;

    public override IEnumerable<string> References() => Carries is null ? [] : [Carries];

    public override string? FindFault() =>
        Path.Distinct().Count() < 2 ? "its path needs two different points"
        : Lap <= 0 || Width < 0.5f ? "its lap must be above 0 and its width at least 0.5"
        : null;

    public override Node Build(LevelBuilder level)
    {
        var platform = Assemble(Path, Width, Lap, Smooth ? PathType.CatmullRom : PathType.Linear);
        if (Carries is not null)
            level.Wire(() => platform.FindBelow<MoveablePlatform>()!.carriedObject = level.NodeOf(Carries));
        return platform;
    }

    /// <summary>A flying platform, with its path dotted out so that the player can plan for it.</summary>
    /// <param name="path">The points that the middle of its deck visits, beginning with where it starts.</param>
    private static Node Assemble(Vector2[] path, float width, float lapSeconds, PathType pathType)
    {
        var wayPoints = new Node("Waypoints").With(path.Skip(1).Select(point => new Node("Waypoint").At(point)));
        var propeller = Part("propeller", Depth.Blocks + 3).At(0, -0.52f);
        var deck = new Node("Deck") { Tag = Tags.Ground }.At(path[0])
            .With(
                new Body { Kind = BodyKind.Kinematic },
                new BoxCollider { Size = new Vector2(width, Thickness), Offset = new Vector2(0, -Thickness / 2), Friction = Grip },
                new MoveablePlatform
                {
                    wayPointHolder = wayPoints,
                    pathType = pathType,
                    speed = Polygon.OpenLength(path) / lapSeconds,
                },
                Animator.Looping(0.3f, t => propeller.Yaw = 360 * t))
            .With(
                Part("platform-hub", Depth.Blocks + 1).At(0, -Thickness / 2),
                Stretched("platform", width, Depth.Blocks + 2).At(0, -Thickness / 2),
                propeller);
        return new Node("Platform").With(deck, wayPoints, Track(path, pathType).At(0, -Thickness / 2));
    }

    private static Node Track(Vector2[] path, PathType pathType)
    {
        var isShuttle = path.Length == 2;
        var dots = new LineRenderer
        {
            Points = [.. isShuttle ? path : PathTween.Trace(path, pathType)],
            IsClosed = !isShuttle,
            Tile = Art.Get("machines/track"),
            Width = 0.125f,
            Order = Depth.Zones,
        };
        var stops = pathType == PathType.Linear ? path : [];
        return new Node("Track").With(dots).With(stops.Select(stop => Part("track-stop", Depth.Zones).At(stop)));
    }
}
