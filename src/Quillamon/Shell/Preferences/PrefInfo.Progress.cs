namespace Quillamon.Shell;

// Levels, stars and hints. Levels count from 1.
public static partial class PrefInfo
{
    public static int GetTotalUnlockedLevel(GameMode mode) =>
        Prefs.GetInt($"TotalUnlockedLevel_{mode}", mode == GameMode.Normal ? 1 : 0);

    public static void SetTotalUnlockedLevel(int total, GameMode mode) => Prefs.SetInt($"TotalUnlockedLevel_{mode}", total);

    /// <summary>Skipped levels count as finished.</summary>
    public static int GetTotalFinishedLevel(GameMode mode)
    {
        var highest = GetTotalUnlockedLevel(mode);
        if (highest == 0)
            return 0;

        var stats = GetLevelStats(highest, mode);
        return stats.IsFinished || stats.IsSkipped ? highest : highest - 1;
    }

    public static int GetSelectedLevel(GameMode mode) => Prefs.GetInt($"Selected_{mode}_Level", 1);

    public static void SetSelectedLevel(int level, GameMode mode) => Prefs.SetInt($"Selected_{mode}_Level", level);

    public static int GetTotalStar() => Prefs.GetInt("TotalStar");

    public static void SetTotalStar(int total) => Prefs.SetInt("TotalStar", total);

    public static int GetTotalStar(GameMode mode) => Prefs.GetInt($"TotalStar_{mode}");

    public static void SetTotalStar(GameMode mode, int total) => Prefs.SetInt($"TotalStar_{mode}", total);

    public static int GetTotalStar(int level, GameMode mode) => Prefs.GetInt($"TotalStar_{level}_{mode}");

    public static void SetTotalStar(int level, GameMode mode, int total) => Prefs.SetInt($"TotalStar_{level}_{mode}", total);

    /// <summary>Takes the chapter's number, from 1.</summary>
    public static int GetTotalStarChapter(int chapter, GameMode mode) => Prefs.GetInt($"TotalStar_Chapter_{chapter}_{mode}");

    public static void SetTotalStarChapter(int chapter, GameMode mode, int total) =>
        Prefs.SetInt($"TotalStar_Chapter_{chapter}_{mode}", total);

    /// <summary>Takes the chapter's index, from 0.</summary>
    public static bool GetChapterUnlock(int chapter, GameMode mode) => chapter == 0 || GetFlag($"Chapter_Unlock_{chapter}_{mode}");

    public static void SetChapterUnlock(int chapter, GameMode mode) => SetFlag($"Chapter_Unlock_{chapter}_{mode}");

    public static LevelStats GetLevelStats(int level, GameMode mode)
    {
        var key = LevelStatsKey(level, mode);
        var isFirstLevel = level == 1 && mode == GameMode.Normal;
        if (isFirstLevel && !Prefs.HasKey(key))
            SetLevelStats(level, mode, true, false, false, false);

        return Prefs.GetString(key) is [var unlocked, var finished, var skipped, var fullyFinished, ..]
            ? new LevelStats(unlocked != '0', finished != '0', skipped != '0', fullyFinished != '0')
            : new LevelStats(isFirstLevel, false, false, false);
    }

    public static void SetLevelStats(int level, GameMode mode, bool isUnlocked, bool isFinished, bool isSkipped, bool isFullyFinished)
    {
        Prefs.SetString(LevelStatsKey(level, mode), $"{Digit(isUnlocked)}{Digit(isFinished)}{Digit(isSkipped)}{Digit(isFullyFinished)}");

        static char Digit(bool flag) => flag ? '1' : '0';
    }

    public static bool IsThisLevelFinished(int level, GameMode mode) => GetFlag($"Finish_{mode}_Level{level}");

    public static void SetLevelFinished(int level, GameMode mode) => SetFlag($"Finish_{mode}_Level{level}");

    /// <summary>The index of the last hint step revealed, or -1.</summary>
    public static int GetLevelSingleHint(int level, GameMode mode) => Prefs.GetInt($"Multiple_Hint_{mode}_Level{level}", -1);

    public static int SetLevelSingleHint(int level, GameMode mode, int index)
    {
        Prefs.SetInt($"Multiple_Hint_{mode}_Level{level}", index);
        return index;
    }

    /// <summary>Whether hints are free: every step has been revealed, or the level loaded last is a tutorial.</summary>
    public static bool IsHintUsedForThisLevel(int level, GameMode mode) =>
        Singleton<GameController>.OrNull?.levelGenerator.LastMap is { isTutorial: true } ||
        GetLevelHint(level, mode);

    public static bool GetLevelHint(int level, GameMode mode) => GetFlag($"Hint_{mode}_Level{level}");

    public static void SetLevelHint(int level, GameMode mode) => SetFlag($"Hint_{mode}_Level{level}");

    private static string LevelStatsKey(int level, GameMode mode) => $"LEVEL_{level}_{mode}_STATS";
}
