namespace Quillamon.Level;

/// <summary>What the two crate rules share: each popped crate counts a moment after it pops.</summary>
/// <param name="countDelay">Seconds from the pop to the count.</param>
public abstract class CrateLevelMap(float countDelay) : LevelMap
{
    private const float CounterDelay = 0.45f;

    public int totalStarBox = 1;

    private int currentTotalStarBox;

    public override void Check()
    {
        if (++currentTotalStarBox == totalStarBox)
            Finish();
    }

    public override void OnStarBoxDestroyed(StarBox starBox) => Run(CountCrate());

    public override int GetCurrentTarget() => currentTotalStarBox;

    public override void SetCurrentTarget(int current) => currentTotalStarBox = current;

    protected override void OnClean() => currentTotalStarBox = 0;

    // The map is hidden between attempts, which ends this routine: a crate never counts in the next one.
    private IEnumerable<Wait> CountCrate()
    {
        yield return Wait.Seconds(countDelay);
        Check();
        yield return Wait.Seconds(CounterDelay);
        SetRequirement();
    }
}
