/*
 * Pairs each list in a SaveData with its length and with the PrefInfo calls that read and write
 * one entry, so that lists of different meaning can be handled alike. AllOf builds the table for
 * one save, and Flags adapts yes-or-no values to 1 and 0.
 */
using static Quillamon.Shell.PrefInfo;

namespace Quillamon.Services;

/// <summary>One of the snapshot's lists of numbers: how long it is, and how entry i is read from the store and written back.</summary>
internal sealed record SnapshotList(List<int> Entries, int Length, Func<int, int> Get, Action<int, int> Set)
{
    private const GameMode Mode = GameMode.Normal;

    /// <summary>
    /// Entries are the save's own list objects, so adding to them fills the save. Levels count from
    /// 1 and lists from 0, hence i + 1: entry 0 of totalStar is level 1. Chapters, pets and items
    /// use the index unchanged. The daily gift avoids Flags because its setter also takes false.
    /// </summary>
    public static SnapshotList[] AllOf(SaveData save, int levels, int chapters) =>
    [
        new(save.totalStarChapter, chapters, i => GetTotalStarChapter(i, Mode), (i, stars) => SetTotalStarChapter(i, Mode, stars)),
        Flags(save.chapterUnlock, chapters, i => GetChapterUnlock(i, Mode), i => SetChapterUnlock(i, Mode)),
        new(save.totalStar, levels, i => GetTotalStar(i + 1, Mode), (i, stars) => SetTotalStar(i + 1, Mode, stars)),
        Flags(save.levelFinish, levels, i => IsThisLevelFinished(i + 1, Mode), i => SetLevelFinished(i + 1, Mode)),
        new(save.levelSingleHint, levels, i => GetLevelSingleHint(i + 1, Mode), (i, step) => SetLevelSingleHint(i + 1, Mode, step)),
        Flags(save.hintUse, levels, i => GetLevelHint(i + 1, Mode), i => SetLevelHint(i + 1, Mode)),
        Flags(save.pet, 30, IsPetUnlocked, SetPetUnlocked),
        Flags(save.character, 30, IsCharacterUnlocked, SetCharacterUnlocked),
        new(save.dailyGift, 20, day => GetDailyGiftClaimed(day) ? 1 : 0, (day, flag) => SetDailyGiftClaimed(day, flag == 1)),
        Flags(save.item, 50, IsItemCollected, SetItemCollected),
        Flags(save.itemGroup, 20, IsItemGroupCollected, SetItemGroupCollected),
        new(save.achievementLevels, 8, GetArchivementLevel, (id, tier) => SaveKeys.AchievementTier[id].Set(tier)),
    ];

    private static SnapshotList Flags(List<int> entries, int length, Func<int, bool> get, Action<int> raise) =>
        new(entries, length, i => get(i) ? 1 : 0, (i, flag) =>
        {
            // The setter can only raise a flag, so a 0 leaves the store as it is.
            if (flag == 1)
                raise(i);
        });
}
