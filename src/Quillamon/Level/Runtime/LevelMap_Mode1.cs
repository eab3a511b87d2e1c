/*
 * Counts goal events, refreshes the HUD on each, and finishes the attempt once the count reaches
 * totalStar; cleaning the map sets the count back to zero.
 */
namespace Quillamon.Level;

/// <summary>Won by a number of goal events.</summary>
public sealed class LevelMap_Mode1 : LevelMap
{
    public int totalStar = 1;

    private int currentTotalStar;

    public override void Check()
    {
        currentTotalStar++;
        SetRequirement();
        if (currentTotalStar >= totalStar)
            Finish();
    }

    public override int GetCurrentTarget() => currentTotalStar;

    public override void SetCurrentTarget(int current) => currentTotalStar = current;

    protected override void OnClean() => currentTotalStar = 0;
}
