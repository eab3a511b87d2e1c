/*
 * Builds a moving deck, its waypoints and its drawn track as siblings under a node that stays at
 * the origin. Path points can therefore be used as they are, and the waypoints and track do not
 * move with the deck. MoveablePlatform gets the waypoint holder, the path type and a speed worked
 * out from the lap time.
 */
using static Quillamon.Content.Prefabs.MachineParts;

namespace Quillamon.Content.Prefabs;

/// <summary>A flying platform, with its path dotted out so that the player can plan for it.</summary>
public static class PlatformPrefab
{
    private const float Thickness = 22f / View.ArtPixelsPerUnit;
    private const float Grip = 2.5f;

    /// <param name="path">The points that the middle of its deck visits, beginning with where it starts.</param>
    public static Node Build(Vector2[] path, float width, float lapSeconds, PathType pathType)
    {
        // The first point is left out because the deck already stands there.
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
        // Path points mark the deck's top face, so the track is lowered by half the thickness to
        // run through the deck's middle.
        return new Node("Platform").With(deck, wayPoints, Track(path, pathType).At(0, -Thickness / 2));
    }

    private static Node Track(Vector2[] path, PathType pathType)
    {
        // Two points give a single open line, as there is no loop to close; longer paths are
        // traced by type and closed.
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
