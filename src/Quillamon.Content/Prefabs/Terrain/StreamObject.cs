namespace Quillamon.Content.Prefabs;

/// <summary>Water, sand or mist that flows through a rectangle and touches nothing.</summary>
[Kind("waterfall"), Kind("sandfall"), Kind("mist")]
public sealed record StreamObject : AreaObject
{
    public override bool IsScenery() => true;

    public override Node Build(LevelBuilder level) => Kind switch
    {
        "waterfall" => WaterPrefabs.Waterfall(Rect),
        "sandfall" => DecorationPrefabs.SandFall(Rect),
        _ => DecorationPrefabs.Mist(Rect),
    };
}
