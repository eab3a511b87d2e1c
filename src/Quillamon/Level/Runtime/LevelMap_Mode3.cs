namespace Quillamon.Level;

/// <summary>Won by delivering a number of star crates, which the HUD counts.</summary>
public sealed class LevelMap_Mode3() : CrateLevelMap(countDelay: 1.3f)
{
    public override void SetRequirement() => ShowCounters(totalStarBox);
}
