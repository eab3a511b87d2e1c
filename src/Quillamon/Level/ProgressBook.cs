/*
 * Turns the outcome of a level into save entries and into the coins to pay. Record reads the old
 * best and the replay mark before it writes, adds the star gain to the totals, and then branches:
 * a first result unlocks the next level, a win on a skipped level completes it, and other replays
 * pay for improvement alone. The coins are returned, not paid here.
 */
namespace Quillamon.Level;

/// <summary>Books a won or skipped level in the save: stars, the next unlock and the level gift.</summary>
internal static class ProgressBook
{
    private const int UnderParBonus = 5;
    private const int ThreeStarAchievement = 5;

    /// <returns>The coins that the win panel is to pay.</returns>
    public static (int Coin, int Bonus) Record(LevelData key, int stars, bool isSkipped, bool isUnderPar)
    {
        // Must be read before UnlockNext, which sets this mark for a skip as well as for a win.
        var isReplay = PrefInfo.IsThisLevelFinished(key.level, key.mode);
        var best = isReplay ? PrefInfo.GetTotalStar(key.level, key.mode) : 0;
        // Totals grow by the gain alone: 2 stars after a best of 3 gain 0 and leave the best at 3.
        AddStars(key, best, Math.Max(stars - best, 0));
        if (stars == LevelMap.MaxStars && best < stars)
            ArchivementPanel.Instance.UpdateStats(ThreeStarAchievement);

        if (!isReplay)
        {
            UnlockNext(key);
            if (!isSkipped)
                return (MarkFinished(key, stars), isUnderPar ? UnderParBonus : 0);
            PrefInfo.SetLevelStats(key.level, key.mode, true, false, true, false);
            return (0, 0);
        }

        var (isUnlocked, isFinished, wasSkipped, _) = PrefInfo.GetLevelStats(key.level, key.mode);
        // The level was skipped before, so the next level is already unlocked, but a win still
        // earns its full coins and a gift step.
        if (isUnlocked && wasSkipped && !isFinished)
            return (isSkipped ? 0 : MarkFinished(key, stars), 0);
        // Pays the difference in value: in Challenge, going from 2 stars to 3 pays 5 - 2 = 3.
        return (stars > best ? CoinValue(stars, key.mode) - CoinValue(best, key.mode) : 0, 0);
    }

    private static int CoinValue(int stars, GameMode mode) => stars switch
    {
        3 => mode == GameMode.Challenge ? 5 : 3,
        2 => 2,
        _ => 1,
    };

    private static int MarkFinished(LevelData key, int stars)
    {
        PrefInfo.SetLevelStats(key.level, key.mode, true, true, false, stars == LevelMap.MaxStars);
        PrefInfo.SetGiftProgress(PrefInfo.GetGiftProgress() + 1);
        return CoinValue(stars, key.mode);
    }

    private static void UnlockNext(LevelData key)
    {
        PrefInfo.SetTotalUnlockedLevel(PrefInfo.GetTotalUnlockedLevel(key.mode) + 1, key.mode);
        if (key.next is { } next)
            PrefInfo.SetLevelStats(next.level, next.mode, true, false, false, false);
        PrefInfo.SetLevelFinished(key.level, key.mode);
    }

    private static void AddStars(LevelData key, int best, int gained)
    {
        // The chapter totals are keyed from 1: level 13 has index 1 and counts towards chapter 2.
        var chapter = key.ChapterIndex + 1;
        PrefInfo.SetTotalStar(key.level, key.mode, best + gained);
        PrefInfo.SetTotalStar(key.mode, PrefInfo.GetTotalStar(key.mode) + gained);
        PrefInfo.SetTotalStar(PrefInfo.GetTotalStar() + gained);
        PrefInfo.SetTotalStarChapter(chapter, key.mode, PrefInfo.GetTotalStarChapter(chapter, key.mode) + gained);
    }
}
