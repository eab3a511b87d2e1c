namespace Quillamon.MetaGame;

/// <summary>The catalogue of slice effects. An effect's id is its position.</summary>
public sealed class EffectData(IReadOnlyList<EffectInfo> list)
{
    public int Count() => list.Count;

    public EffectInfo Get(int i) => list[i];
}
