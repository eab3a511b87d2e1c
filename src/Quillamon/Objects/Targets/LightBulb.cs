namespace Quillamon.Objects;

/// <summary>A star crate that lights up where the others would burst.</summary>
public sealed class LightBulb : StarBox
{
    public override void SetUp(LevelMap levelMap) => selectedLevelMap = levelMap;

    public override void Pop() => Deliver(volume: 0.45f);
}
