namespace Quillamon.Content.Prefabs;

/// <summary>A belt whose upper surface runs from one point to another.</summary>
[Kind("conveyor")]
public sealed record ConveyorObject : LevelObject
{
    public required Vector2 From { get; init; }
    public required Vector2 To { get; init; }
    public float Speed { get; init; } = 1.5f;

    public override Vector2 Anchor() => (From + To) / 2;

    public override string? FindFault() =>
        Vector2.Distance(From, To) < 1 || Speed <= 0 ? "it must be at least 1 long and its speed above 0" : null;

    public override Node Build(LevelBuilder level) => ConveyorPrefab.Build(From, To, Speed);
}
