/*
 * Turns an achievement id into its current count, worked out afresh on each call. Id 4 differs in
 * that measuring it also writes: it books this scene's play time into the saved total, and
 * lastFetchedTime keeps the same minutes from being added twice.
 */
namespace Quillamon.MetaGame;

/// <summary>Measures what the achievements count.</summary>
public sealed class Statistics
{
    private const int ItemIds = 50;
    private const int LastCharacterId = 19;

    /// <summary>The minutes of this scene that are in the saved total already.</summary>
    private float lastFetchedTime;

    public int Measure(int id) => id switch
    {
        0 => PrefInfo.GetTotalCut(),
        1 => PrefInfo.GetTotalHeartSpent(),
        2 => Enumerable.Range(0, ItemIds).Count(PrefInfo.IsItemCollected),
        3 => Enumerable.Range(1, LastCharacterId).Count(PrefInfo.IsCharacterUnlocked),
        4 => BookMinutes(),
        5 => Enumerable.Range(1, Controller.GetTotalLevel(GameMode.Normal)).Count(HasThreeStars),
        _ => throw new ArgumentOutOfRangeException(nameof(id)),
    };

    private static bool HasThreeStars(int level) => PrefInfo.GetTotalStar(level, GameMode.Normal) == 3;

    /// <summary>
    /// With 10 minutes saved, 5 played in this scene and 2 of those booked earlier, the total
    /// becomes 13; calling again at once adds nothing.
    /// </summary>
    private int BookMinutes()
    {
        var minutes = Controller.Instance.currentPlayTime / 60;
        var total = PrefInfo.GetTotalTime() + minutes - lastFetchedTime;
        PrefInfo.SetTotalTime(total);
        lastFetchedTime = minutes;
        return (int)total;
    }
}
