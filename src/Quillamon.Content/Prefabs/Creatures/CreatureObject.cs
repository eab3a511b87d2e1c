namespace Quillamon.Content.Prefabs;

/// <summary>An enemy. With a path it patrols; without one it stays where it is.</summary>
public abstract record CreatureObject : PlacedObject
{
    /// <summary>How far beyond its body its touch kills.</summary>
    private const float Reach = 0.03f;

    /// <summary>The points that it goes to in turn, and back. It has reached one as soon as it touches it.</summary>
    public Vector2[]? Path { get; init; }

    /// <summary>The ids of the objects that it takes along.</summary>
    public string[] Carries { get; init; } = [];

    /// <summary>The way it faces if it has no path.</summary>
    public Heading Heading { get; init; } = Heading.Left;

    public override bool MovesByItself() => Path is not null || Restless;

    public override IEnumerable<string> References() => Carries;

    public override string? FindFault() => Path is { Length: < 2 } ? "a path needs at least two points" : null;

    /// <summary>A flat top for blocks to hit, and blunt lower corners that slide over seams and up slopes.</summary>
    private protected static PolygonCollider Hull(Vector2 size)
    {
        const float Corner = 0.14f;
        var (x, y) = (size.X / 2, size.Y / 2);
        return new PolygonCollider
        {
            Points = [new(-x, y), new(-x, Corner - y), new(Corner - x, -y), new(x - Corner, -y), new(x, Corner - y), new(x, y)],
        };
    }

    private protected static BoxCollider Touch(Vector2 size) => new() { IsTrigger = true, Size = size + new Vector2(2 * Reach) };

    private protected static CircleCollider Touch(float radius) => new() { IsTrigger = true, Radius = radius + Reach };

    /// <summary>The creature's node with all but its body and solid shape.</summary>
    /// <param name="lift">From the points of the file up to the creature's middle.</param>
    private protected Node Assemble(LevelBuilder level, Creature creature, string rig, Collider touch, float lift)
    {
        var up = new Vector2(0, lift);
        var facesLeft = Path is [var first, ..] ? first.X <= At.X : Heading == Heading.Left;
        creature.ani = new Skeleton(Rigs.Get(rig)) { Order = Depth.Creatures };
        creature.harm = new Node("Harm") { Tag = Tags.Trap, Layer = Rays.IgnoredLayer }.With(touch);
        creature.cargo = new Cargo { Color = Palette.Ink, Order = Depth.Fixtures - 1 };
        creature.wayPoint = Path is null ? null : new Node("Path").With(Path.Select(point => new Node("Point").At(point + up)));
        level.Wire(() => creature.cargo.grabObjs = [.. Carries.Select(id => Load(level, id))]);
        return new Node(creature.GetType().Name).At(At + up)
            .With(creature, creature.cargo)
            .With(new Node("Figure") { Yaw = facesLeft ? 180 : 0 }.With(creature.ani), creature.harm);
    }

    private static Node Load(LevelBuilder level, string id) => level.NodeOf(id) is { Tag: not Tags.Block } load
        ? load
        : throw new ContentException(
            LevelFile.NameOf(level.Number), $"the block \"{id}\" cannot be carried: its pieces would hang in the air");
}
