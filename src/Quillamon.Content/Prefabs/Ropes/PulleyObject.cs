namespace Quillamon.Content.Prefabs;

/// <summary>Two hooks on a line over two wheels: as one sinks, the other rises.</summary>
[Kind("pulley")]
public sealed record PulleyObject : LevelObject
{
    public required Vector2 Left { get; init; }
    public required Vector2 Right { get; init; }

    /// <summary>The height of the wheels' hubs.</summary>
    public required float Top { get; init; }

    public override Vector2 Anchor() => (Left + Right) / 2;

    public override string? FindFault() => Right.X - Left.X < 1 || Top - Math.Max(Left.Y, Right.Y) < 0.5f
        ? "its hooks must be at least 1 apart, left before right, and 0.5 below its top"
        : null;

    public override Node Build(LevelBuilder level) => RopePrefabs.Pulley(Left, Right, Top);
}
