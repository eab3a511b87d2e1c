namespace Quillamon.Shell;

// The wallet, stocks, unlocks and the player's choices among them.
public static partial class PrefInfo
{
    public static int GetCoin() => Prefs.GetInt("Coin");

    public static void SetCoin(int coin) => Prefs.SetInt("Coin", coin);

    public static int GetTotalHint() => Prefs.GetInt("TotalHint", 1);

    public static void SetTotalHint(int total) => Prefs.SetInt("TotalHint", total);

    public static int GetTotalSkip() => Prefs.GetInt("TotalSkip", 1);

    public static void SetTotalSkip(int total) => Prefs.SetInt("TotalSkip", total);

    public static int GetCharacterId() => Prefs.GetInt("Selected_Character_");

    public static void SetCharacterId(int id) => Prefs.SetInt("Selected_Character_", id);

    public static bool IsCharacterUnlocked(int id) => id == 0 || GetFlag($"Character_{id}");

    public static void SetCharacterUnlocked(int id) => SetFlag($"Character_{id}");

    /// <summary>-1 when no pet is chosen.</summary>
    public static int GetPetId() => Prefs.GetInt("Selected_Pet_", -1);

    public static void SetPetId(int id) => Prefs.SetInt("Selected_Pet_", id);

    public static bool IsPetUnlocked(int id) => GetFlag($"Pet{id}");

    public static void SetPetUnlocked(int id) => SetFlag($"Pet{id}");

    public static int GetEffectId() => Prefs.GetInt("Effect_Slice");

    public static void SetEffectId(int id) => Prefs.SetInt("Effect_Slice", id);

    public static bool IsEffectUnlocked(int id) => id == 0 || GetFlag($"Effect_{id}");

    public static void SetEffectUnlocked(int id) => SetFlag($"Effect_{id}");

    public static bool IsItemCollected(int id) => GetFlag($"Item_{id}");

    public static void SetItemCollected(int id) => SetFlag($"Item_{id}");

    public static bool IsItemGroupCollected(int id) => GetFlag($"ItemGroup_{id}");

    public static void SetItemGroupCollected(int id) => SetFlag($"ItemGroup_{id}");

    public static int GetArchivementLevel(int id) => Prefs.GetInt(ArchivementKey(id));

    /// <summary>A level of 0 stands for the tier after the stored one.</summary>
    public static void SetArchivementLevel(int id, int level) =>
        Prefs.SetInt(ArchivementKey(id), level == 0 ? GetArchivementLevel(id) + 1 : level);

    public static int GetLanguage() => Prefs.GetInt("Language_Key");

    public static void SetLanguage(int key) => Prefs.SetInt("Language_Key", key);

    internal static string ArchivementKey(int id) => $"Archivement_{id}_Level";
}
