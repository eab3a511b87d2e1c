namespace Quillamon.Content.Prefabs;

/// <summary>A magnet, with its point between the tips of its poles.</summary>
[Kind("magnet")]
public sealed record MagnetObject : PlacedObject
{
    /// <summary>Degrees anticlockwise from facing up.</summary>
    public float Tilt { get; init; }

    public float Reach { get; init; } = 0.6f;

    public override string? FindFault() => Reach < 0.4f ? "its reach must be at least 0.4" : null;

    public override Node Build(LevelBuilder level) => MagnetPrefab.Build(Reach).At(At).Turned(Tilt);
}
