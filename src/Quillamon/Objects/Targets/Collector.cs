namespace Quillamon.Objects;

/// <summary>
/// In a collecting level, the bin that weighs the pieces that fall into it. In a crate level, the pit: a crate that
/// falls into it restarts the attempt.
/// </summary>
public sealed class Collector : Component, ICleanable
{
    private const float Whole = 100;

    /// <summary>Percent that may be missing from the whole, for the crumbs that cutting leaves.</summary>
    private const float Crumbs = 1;

    private const float VanishDelay = 0.1f;

    /// <summary>The mass collected so far by colour, times 100. The bins of a level all add to <see cref="Instance"/>'s.</summary>
    public readonly Dictionary<BlockType, float> totalMass = [];

    private readonly HashSet<Block> counted = [];

    /// <summary>The collector that was created last.</summary>
    public static Collector Instance => Singleton<Collector>.Instance;

    /// <summary>Called for each piece that this bin takes.</summary>
    public Action? Collected { get; set; }

    public void Clean()
    {
        totalMass.Clear();
        counted.Clear();
    }

    protected override void OnCreate() => Singleton<Collector>.Register(this);

    protected override void OnTriggerEnter(Collider other)
    {
        switch (LevelMap.Current, other.Node.Tag)
        {
            case (LevelMap_Mode3, Tags.StarBox) when GameController.Instance.IsLive:
                GameController.Instance.Retry();
                break;
            case (LevelMap_Mode2 map, Tags.Block):
                Collect(other.Node.Get<Block>(), map);
                break;
        }
    }

    private void Collect(Block block, LevelMap map)
    {
        if (!Instance.counted.Add(block))
            return;

        // Were it cut in the moment that it has left, its halves would count again.
        block.Node.Find<Sliceable>()?.Remove();
        var tally = Instance.totalMass;
        tally[block.type] = tally.GetValueOrDefault(block.type) + block.GetRigidbody().Mass * Whole;
        var percent = tally[block.type] / map.totalMass[block.type];
        map.OnBlockDetroyed(block, Whole - percent <= Crumbs ? Whole : percent);
        block.DelayDeactive(VanishDelay);
        EffectManager.Instance.GetEffect(EffectType.FireworkDestroy)?.Active(block.Node.Position, Color.White);
        Collected?.Invoke();
    }
}
