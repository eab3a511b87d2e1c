namespace Quillamon.Level;

/// <summary>Won by lighting a number of bulbs. The HUD counts the cuts, but has no target to show.</summary>
public sealed class LevelMap_Mode4() : CrateLevelMap(countDelay: 1.7f)
{
    public override void SetRequirement() => ShowCounters(target: 0);
}
