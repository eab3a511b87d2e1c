namespace Quillamon.Content.Prefabs;

/// <summary>A rope along a path: from a wheel to a hook, unless its ends are said to be otherwise.</summary>
[Kind("rope")]
public sealed record RopeObject : LevelObject
{
    public required Vector2[] Path { get; init; }

    /// <summary>Its first end is a hook too.</summary>
    public bool Hooked { get; init; }

    /// <summary>Its last end is a wheel too.</summary>
    public bool Tied { get; init; }

    public bool Solid { get; init; }

    public override Vector2 Anchor() => Path[0];

    public override string? FindFault() => Polygon.OpenLength(Path) < 0.4f ? "its path must be at least 0.4 long" : null;

    public override Node Build(LevelBuilder level) => RopePrefabs.Rope(Path, Hooked, Tied, Solid);
}
