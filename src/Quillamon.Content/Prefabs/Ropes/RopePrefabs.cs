using static Quillamon.Content.Prefabs.MachineParts;

namespace Quillamon.Content.Prefabs;

/// <summary>Ropes, pulleys and pins. Their points are in the level's space.</summary>
public static class RopePrefabs
{
    private const float LinkLength = 0.2f;

    // Hinges give way under loads many times heavier than what they join, so these are heavier than they look.
    private const float LinkMass = 0.03f;
    private const float SolidLinkMass = 0.25f;
    private const float HookMass = 0.3f;

    /// <summary>Takes the extra weight off again, so that a rope hardly tips a balance.</summary>
    private const float Weight = 0.3f;

    private const float WheelRadius = 0.25f;

    /// <summary>How near a pulley's hook can be pulled to its wheel.</summary>
    private const float Headroom = 0.45f;

    private const int RopeOrder = Depth.Blocks + 3;

    /// <summary>A rope that hangs from the first point of a path and ends at the last.</summary>
    /// <param name="hooksOn">The first end is a hook, not a fixed wheel.</param>
    /// <param name="isTied">The last end is a fixed wheel, not a hook.</param>
    public static Node Rope(Vector2[] path, bool hooksOn, bool isTied, bool isSolid)
    {
        var knots = Knots(path);
        var top = End(path[0], hooksOn, isPinned: true);
        var below = End(path[^1], !isTied, isPinned: isTied);
        var length = Polygon.OpenLength(knots);
        var topHinge = top.Add(new Hinge());
        below.Add(new Tether { Length = length, ConnectedBody = top.Get<Body>(), ConnectedAnchor = Vector2.Zero });
        if (!hooksOn)
            top.Children[^1].Add(new RotateHook { hingeJoint2D = topHinge, cos = -Time.RealDelta });

        var chain = new Node("Links").With(new Rope { topHook = topHinge, belowHook = below.Get<Body>(), withRopePhysic = isSolid });
        for (var i = knots.Length - 1; i > 0; i--)
            chain.Add(Link(knots[i], knots[i - 1], chain.Children is [.., var previous] ? previous.Get<Body>() : null, isSolid));
        if (path.Length == 2 && !isSolid)
            chain.Add(new TautRope { top = top, below = below });
        return new Node("Rope").With(top, chain, below);
    }

    /// <summary>Two hooks on one line, which runs over a wheel above each at the height <paramref name="top"/>.</summary>
    public static Node Pulley(Vector2 left, Vector2 right, float top)
    {
        var (leftHook, rightHook) = (Hook(left, isPinned: false), Hook(right, isPinned: false));
        var longestDrop = 2 * top - left.Y - right.Y - Headroom;
        leftHook.Add(new PulleyTie
        {
            Over = left.WithY(top),
            ConnectedOver = right.WithY(top),
            ConnectedBody = rightHook.Get<Body>(),
            ConnectedAnchor = Vector2.Zero,
        });
        var span = Line(
            new Vector2(left.X + WheelRadius, top + WheelRadius - 0.03f),
            new Vector2(right.X - WheelRadius, top + WheelRadius - 0.03f));
        return new Node("Pulley").With(span).With(leftHook, rightHook, Hang(leftHook, -WheelRadius), Hang(rightHook, WheelRadius));

        Node Hang(Node hook, float rim)
        {
            var over = hook.Position.WithY(top);
            var mount = Mount().At(over.X - rim, top);
            hook.With(
                new Tether { Length = longestDrop, ConnectedAnchor = over },
                Line(Vector2.Zero, over - hook.Position),
                new PulleyLine { wheel = mount.Children[^1], rim = new Vector2(rim, 0) });
            return mount;
        }
    }

    public static Node Pin() => Part("pin", RopeOrder).With(new Body { Kind = BodyKind.Static }, new Hinge());

    private static LineRenderer Line(Vector2 from, Vector2 to) =>
        new() { Points = [from, to], Tile = Art.Get("machines/rope"), Width = 10f / View.ArtPixelsPerUnit, Order = RopeOrder };

    /// <summary>The points at which the links join, about a link's length apart.</summary>
    private static Vector2[] Knots(Vector2[] path) =>
    [
        path[0],
        .. path.Zip(path.Skip(1)).SelectMany(leg =>
        {
            var links = (int)MathF.Ceiling(Vector2.Distance(leg.First, leg.Second) / LinkLength);
            return Enumerable.Range(1, links).Select(i => Vector2.Lerp(leg.First, leg.Second, (float)i / links));
        }),
    ];

    private static Node Link(Vector2 low, Vector2 high, Body? below, bool isSolid)
    {
        var link = new Node("Link").At((low + high) / 2).Turned(Angles.Of(high - low) - 90).With(
            isSolid
                ? new Body { Mass = SolidLinkMass, GravityScale = Weight, Drag = 3, AngularDrag = 3 }
                : new Body { Mass = LinkMass, Drag = 0.3f, AngularDrag = 3 },
            new Hinge { Anchor = new Vector2(0, -Vector2.Distance(low, high) / 2), ConnectedBody = below },
            Drawing("rope-ink", RopeOrder),
            Drawing("rope-link", RopeOrder + 1));
        if (isSolid)
            link.Add(new CapsuleCollider { Size = new Vector2(0.14f, LinkLength + 0.14f), Friction = 0.8f });
        return link;
    }

    private static Node End(Vector2 at, bool isHook, bool isPinned) =>
        isHook ? Hook(at, isPinned) : Mount().At(at).With(new Body { Kind = BodyKind.Static });

    private static Node Mount() => new Node("Mount").With(Part("bracket", Depth.Machines), Part("sheave", Depth.Machines + 1));

    private static Node Hook(Vector2 at, bool isPinned) => new Node("Hook") { Layer = Rays.IgnoredLayer }.At(at).With(
        new Body { Mass = HookMass, GravityScale = Weight, FreezeRotation = true, Drag = 0.6f },
        new CircleCollider { Radius = 0.12f, IsTrigger = true },
        new Hinge { Enabled = isPinned },
        new Hook { latchSFX = Sounds.Get("hookLatch") },
        Drawing("hook", RopeOrder + 2));
}
