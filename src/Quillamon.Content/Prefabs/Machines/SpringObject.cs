namespace Quillamon.Content.Prefabs;

/// <summary>A spring pad, standing on its point.</summary>
[Kind("spring")]
public sealed record SpringObject : PlacedObject
{
    /// <summary>Degrees anticlockwise from facing up.</summary>
    public float Tilt { get; init; }

    public float Bounce { get; init; } = 1;

    public override string? FindFault() => Bounce is <= 0 or > 2 ? "its bounce must be above 0 and at most 2" : null;

    public override Node Build(LevelBuilder level) => SpringPrefab.Build(Bounce).At(At).Turned(Tilt);
}
