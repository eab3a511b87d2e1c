namespace Quillamon.Content.Prefabs;

/// <summary>A platform that laps a closed path.</summary>
[Kind("platform")]
public sealed record PlatformObject : LevelObject
{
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
        var platform = PlatformPrefab.Build(Path, Width, Lap, Smooth ? PathType.CatmullRom : PathType.Linear);
        if (Carries is not null)
            level.Wire(() => platform.FindBelow<MoveablePlatform>()!.carriedObject = level.NodeOf(Carries));
        return platform;
    }
}
