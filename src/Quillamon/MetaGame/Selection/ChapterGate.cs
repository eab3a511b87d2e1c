namespace Quillamon.MetaGame;

/// <summary>Stands between the menu and a level whose chapter has not been bought.</summary>
public static class ChapterGate
{
    /// <summary>Whether a level's chapter is open. If not, it is offered for sale, and the buyer hears of the outcome.</summary>
    public static bool Admits(int level, IOnPurchased buyer)
    {
        var chapter = LevelData.ChapterIndexOf(level);
        if (PrefInfo.GetChapterUnlock(chapter, GameMode.Normal))
            return true;
        var title = LanguageManager.LookUp("unlockchapterfirst_text", "You need to unlock this-n-chapter first");
        ChapterUnlockPanel.Instance.SetUp(buyer, title, Controller.Instance.priceData.GetPrice(chapter, GameMode.Normal));
        return false;
    }

    public static void Open(int level) => PrefInfo.SetChapterUnlock(LevelData.ChapterIndexOf(level), GameMode.Normal);
}
