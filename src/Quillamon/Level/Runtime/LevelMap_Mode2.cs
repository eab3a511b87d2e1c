namespace Quillamon.Level;

/// <summary>Won by dropping a share of one colour's mass into the collector.</summary>
public sealed class LevelMap_Mode2 : LevelMap
{
    /// <summary>The share to collect, in percent.</summary>
    public new int totalMass = 100;

    public BlockType type;

    private float currentTotalMass;

    public override void Check()
    {
        SetRequirement();
        if (currentTotalMass >= totalMass)
            Finish();
    }

    public override void OnBlockDetroyed(Block block, float mass)
    {
        if (block.type != type)
            return;
        currentTotalMass = mass;
        SoundManager.Instance.PlaySFX(SFX.magical, 0.3f);
        Check();
    }

    public override int GetCurrentTarget() => (int)currentTotalMass;

    public override void SetCurrentTarget(int current) => currentTotalMass = Math.Max(current, 0);

    protected override void OnClean() => currentTotalMass = 0;
}
