/*
 * Turns the normal game's progress into a SaveData and back. GetSaveData pushes the single values
 * in slot order, then fills the lists and the flags of each level. SetSaveData reads them by the
 * same positions, checks everything, and only then wipes the store and writes.
 */
namespace Quillamon.Shell;

// The cloud save's snapshot of the store.
public static partial class PrefInfo
{
    /// <summary>The snapshot's date and user id are left for the caller to fill.</summary>
    public static SaveData GetSaveData()
    {
        var levels = Controller.GetTotalLevel(GameMode.Normal);
        var save = new SaveData { totalLevel = GetTotalUnlockedLevel(GameMode.Normal), totalStarNormal = GetTotalStar(GameMode.Normal) };
        // The values go in by position, and SetSaveData fetches them by slot index, so the order
        // of the slots is part of the format.
        foreach (var slot in SnapshotLayout.Slots)
            save.Push(slot.Take());
        foreach (var list in SnapshotList.AllOf(save, levels, levels / LevelData.LevelsPerChapter))
            list.Entries.AddRange(Enumerable.Range(0, list.Length).Select(list.Get));
        for (var level = 1; level <= levels; level++)
        {
            var (unlocked, finished, skipped, fullyFinished) = GetLevelStats(level, GameMode.Normal);
            save.levelStats.Add([unlocked ? 1 : 0, finished ? 1 : 0, skipped ? 1 : 0, fullyFinished ? 1 : 0]);
        }

        return save;
    }

    /// <summary>Replaces the whole store. A snapshot that cannot be written back whole is refused before anything is touched.</summary>
    public static bool SetSaveData(SaveData? saveData)
    {
        if (saveData is null)
            return false;

        var levels = Controller.GetTotalLevel(GameMode.Normal);
        var chapters = levels / LevelData.LevelsPerChapter;
        var lists = SnapshotList.AllOf(saveData, levels, chapters);
        // Accept only prepares a write, or gives null to refuse the value; ToList settles this
        // before the wipe.
        var writes = SnapshotLayout.Slots.Select((slot, i) => slot.Accept(saveData.Get(i, slot.Missing()))).ToList();
        // Null or short entries drop out, which leaves the count below levels and refuses the
        // snapshot. In a list that passes, index i is therefore still level i + 1.
        var stats = saveData.levelStats.Take(levels).OfType<List<int>>().Where(flags => flags.Count >= 4).ToList();
        if (writes.Contains(null) || stats.Count < levels || lists.Any(list => list.Entries.Count < list.Length))
            return false;

        // Must be read before DeleteAll, and is put back last so that no snapshot write replaces
        // it.
        var putBackTodaysSpins = KeepTodaysSpins();
        Prefs.DeleteAll();
        SetTotalStar(GameMode.Normal, saveData.totalStarNormal);
        foreach (var write in writes)
            write!();
        foreach (var list in lists)
        {
            for (var i = 0; i < list.Length; i++)
                list.Set(i, list.Entries[i]);
        }

        foreach (var (i, flags) in stats.Index())
            SetLevelStats(i + 1, GameMode.Normal, flags[0] == 1, flags[1] == 1, flags[2] == 1, flags[3] == 1);

        // The format has no place for the last chapter's total.
        var lastChapter = saveData.totalStar.Skip((chapters - 1) * LevelData.LevelsPerChapter).Take(LevelData.LevelsPerChapter);
        // Summed as long because Sum over int throws on overflow, and by now the old save is gone.
        SetTotalStarChapter(chapters, GameMode.Normal, (int)lastChapter.Sum(stars => (long)stars));
        putBackTodaysSpins();
        return true;
    }
}
