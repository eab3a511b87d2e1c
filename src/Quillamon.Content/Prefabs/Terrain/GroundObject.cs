namespace Quillamon.Content.Prefabs;

/// <summary>Terrain, in the look of the level's world.</summary>
[Kind("ground")]
public sealed record GroundObject : ShapedObject
{
    public override Node Build(LevelBuilder level) => TerrainPrefabs.Ground(Outline());
}
