namespace Quillamon.Content.Prefabs;

/// <summary>Water, in which wood rises, plastic hangs, metal sinks and the walker drowns.</summary>
[Kind("pond")]
public sealed record PondObject : AreaObject
{
    protected override Vector2 LeastSize => new(0.4f, 0.1f);

    public override Node Build(LevelBuilder level) => WaterPrefabs.Pond(Rect);
}
