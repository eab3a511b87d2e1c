namespace Quillamon.Driver;

/// <summary>Saves that put a player somewhere in the game without playing the way there.</summary>
public static class SavePresets
{
    /// <summary>Every tutorial has been seen, and today's start-up gift taken.</summary>
    public static void SkipIntroductions()
    {
        foreach (var lesson in SaveKeys.Lessons)
            lesson.Set();
        PrefInfo.SetLastTimePlay(Time.Now);
    }

    /// <summary>Every level before this one is won with three stars, and its chapter is bought.</summary>
    public static void ReachLevel(int level)
    {
        const GameMode Mode = GameMode.Normal;
        for (var done = 1; done < level; done++)
        {
            PrefInfo.SetLevelFinished(done, Mode);
            PrefInfo.SetLevelStats(done, Mode, true, true, false, true);
            PrefInfo.SetTotalStar(done, Mode, LevelMap.MaxStars);
            PrefInfo.SetTotalStarChapter(
                LevelData.ChapterIndexOf(done) + 1, Mode, ((done - 1) % LevelData.LevelsPerChapter + 1) * LevelMap.MaxStars);
        }
        for (var chapter = 1; chapter <= LevelData.ChapterIndexOf(level); chapter++)
            PrefInfo.SetChapterUnlock(chapter, Mode);
        PrefInfo.SetLevelStats(level, Mode, true, false, false, false);
        PrefInfo.SetTotalUnlockedLevel(level, Mode);
        PrefInfo.SetTotalStar(Mode, (level - 1) * LevelMap.MaxStars);
        PrefInfo.SetTotalStar((level - 1) * LevelMap.MaxStars);
    }
}
