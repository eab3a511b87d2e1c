/*
 * Records how far the player has got in each mode: levels unlocked and chosen, stars, chapter
 * unlocks, four flags per level and hints. The simple accessors go straight to a key built from
 * the mode and a level or chapter, while GetTotalFinishedLevel and GetLevelStats work their answer
 * out. The totals and flags are stored apart and nothing here brings them into step, so a caller
 * must update each one it affects.
 */
using static Quillamon.Shell.SaveKeys;

namespace Quillamon.Shell;

// Levels, stars and hints. Levels count from 1.
public static partial class PrefInfo
{
    /// <summary>
    /// With nothing stored, the normal mode gives 1 and the others 0, which GetTotalFinishedLevel
    /// must allow for.
    /// </summary>
    public static int GetTotalUnlockedLevel(GameMode mode) => UnlockedLevels[mode].Get();

    public static void SetTotalUnlockedLevel(int total, GameMode mode) => UnlockedLevels[mode].Set(total);

    /// <summary>Skipped levels count as finished.</summary>
    public static int GetTotalFinishedLevel(GameMode mode)
    {
        // Only the highest unlocked level is checked, and those below it are taken as done: with 7
        // unlocked, the answer is 7 if level 7 is finished or skipped, otherwise 6.
        var highest = GetTotalUnlockedLevel(mode);
        if (highest == 0)
            return 0;

        var stats = GetLevelStats(highest, mode);
        return stats.IsFinished || stats.IsSkipped ? highest : highest - 1;
    }

    public static int GetSelectedLevel(GameMode mode) => ChosenLevel[mode].Get();

    public static void SetSelectedLevel(int level, GameMode mode) => ChosenLevel[mode].Set(level);

    public static int GetTotalStar() => Stars.Get();

    public static void SetTotalStar(int total) => Stars.Set(total);

    public static int GetTotalStar(GameMode mode) => ModeStars[mode].Get();

    public static void SetTotalStar(GameMode mode, int total) => ModeStars[mode].Set(total);

    public static int GetTotalStar(int level, GameMode mode) => LevelStars[level, mode].Get();

    public static void SetTotalStar(int level, GameMode mode, int total) => LevelStars[level, mode].Set(total);

    /// <summary>Takes the chapter's number, from 1.</summary>
    public static int GetTotalStarChapter(int chapter, GameMode mode) => ChapterStars[chapter, mode].Get();

    public static void SetTotalStarChapter(int chapter, GameMode mode, int total) =>
        ChapterStars[chapter, mode].Set(total);

    /// <summary>Takes the chapter's index, from 0.</summary>
    public static bool GetChapterUnlock(int chapter, GameMode mode) => chapter == 0 || ChapterUnlocked[chapter, mode].Get();

    /// <summary>
    /// Index 0 needs no call, since GetChapterUnlock answers true for it without reading the store.
    /// </summary>
    public static void SetChapterUnlock(int chapter, GameMode mode) => ChapterUnlocked[chapter, mode].Set();

    public static LevelStats GetLevelStats(int level, GameMode mode)
    {
        var key = LevelState[level, mode];
        var isFirstLevel = level == 1 && mode == GameMode.Normal;
        // The first read of the normal game's level 1 also writes, storing "1000", so that the
        // level is open in a new save.
        if (isFirstLevel && !key.IsStored)
            SetLevelStats(level, mode, true, false, false, false);

        // Needs at least four characters and ignores the rest: "1100" is unlocked and finished,
        // while the default empty text falls through to the second branch.
        return key.Get() is [var unlocked, var finished, var skipped, var fullyFinished, ..]
            ? new LevelStats(unlocked != '0', finished != '0', skipped != '0', fullyFinished != '0')
            : new LevelStats(isFirstLevel, false, false, false);
    }

    /// <summary>
    /// Replaces all four flags together, so to change one, pass the others as GetLevelStats
    /// returned them.
    /// </summary>
    public static void SetLevelStats(int level, GameMode mode, bool isUnlocked, bool isFinished, bool isSkipped, bool isFullyFinished)
    {
        LevelState[level, mode].Set($"{Digit(isUnlocked)}{Digit(isFinished)}{Digit(isSkipped)}{Digit(isFullyFinished)}");

        static char Digit(bool flag) => flag ? '1' : '0';
    }

    /// <summary>
    /// A key of its own, separate from the finished digit in GetLevelStats; setting one leaves the
    /// other alone.
    /// </summary>
    public static bool IsThisLevelFinished(int level, GameMode mode) => LevelFinished[mode, level].Get();

    public static void SetLevelFinished(int level, GameMode mode) => LevelFinished[mode, level].Set();

    /// <summary>The index of the last hint step revealed, or -1.</summary>
    public static int GetLevelSingleHint(int level, GameMode mode) => HintStep[mode, level].Get();

    public static int SetLevelSingleHint(int level, GameMode mode, int index)
    {
        HintStep[mode, level].Set(index);
        return index;
    }

    /// <summary>Whether hints are free: every step has been revealed, or the level loaded last is a tutorial.</summary>
    public static bool IsHintUsedForThisLevel(int level, GameMode mode) =>
        Singleton<GameController>.OrNull?.levelGenerator.LastMap is { isTutorial: true } ||
        GetLevelHint(level, mode);

    public static bool GetLevelHint(int level, GameMode mode) => HintBought[mode, level].Get();

    public static void SetLevelHint(int level, GameMode mode) => HintBought[mode, level].Set();
}
