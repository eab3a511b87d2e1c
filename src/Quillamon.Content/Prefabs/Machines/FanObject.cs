namespace Quillamon.Content.Prefabs;

/// <summary>A fan, with the middle of its mouth on its point.</summary>
[Kind("fan")]
public sealed record FanObject : PlacedObject
{
    /// <summary>Degrees anticlockwise from blowing up.</summary>
    public float Tilt { get; init; }

    public float Power { get; init; } = 5;
    public float Reach { get; init; } = 3;

    public override string? FindFault() => Power <= 0 || Reach <= 0 ? "its power and reach must be above 0" : null;

    public override Node Build(LevelBuilder level) => FanPrefab.Build(Power, Reach).At(At).Turned(Tilt);
}
