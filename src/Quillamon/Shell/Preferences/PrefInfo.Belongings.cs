/*
 * Reads and writes the player's belongings and choices through the keys of SaveKeys, keeping no
 * copy in memory. Owning a thing and choosing it are stored under separate keys, and neither
 * setter looks at the other, so a caller checks ownership before it saves a choice.
 */
using static Quillamon.Shell.SaveKeys;

namespace Quillamon.Shell;

// The wallet, stocks, unlocks and the player's choices among them.
public static partial class PrefInfo
{
    public static int GetCoin() => Coins.Get();

    /// <summary>
    /// Replaces the balance instead of adding to it: to grant 20 on top of 50, the caller passes
    /// 70.
    /// </summary>
    public static void SetCoin(int coin) => Coins.Set(coin);

    public static int GetTotalHint() => Hints.Get();

    public static void SetTotalHint(int total) => Hints.Set(total);

    public static int GetTotalSkip() => Skips.Get();

    public static void SetTotalSkip(int total) => Skips.Set(total);

    public static int GetCharacterId() => ChosenCharacter.Get();

    public static void SetCharacterId(int id) => ChosenCharacter.Set(id);

    /// <summary>
    /// Character 0 counts as owned without a stored flag, so there is one to play with on an empty
    /// save.
    /// </summary>
    public static bool IsCharacterUnlocked(int id) => id == 0 || CharacterOwned[id].Get();

    public static void SetCharacterUnlocked(int id) => CharacterOwned[id].Set();

    /// <summary>-1 when no pet is chosen.</summary>
    public static int GetPetId() => ChosenPet.Get();

    public static void SetPetId(int id) => ChosenPet.Set(id);

    /// <summary>
    /// No pet comes free, unlike character 0 and effect 0.
    /// </summary>
    public static bool IsPetUnlocked(int id) => PetOwned[id].Get();

    public static void SetPetUnlocked(int id) => PetOwned[id].Set();

    public static int GetEffectId() => ChosenEffect.Get();

    public static void SetEffectId(int id) => ChosenEffect.Set(id);

    public static bool IsEffectUnlocked(int id) => id == 0 || EffectOwned[id].Get();

    public static void SetEffectUnlocked(int id) => EffectOwned[id].Set();

    public static bool IsItemCollected(int id) => ItemCollected[id].Get();

    public static void SetItemCollected(int id) => ItemCollected[id].Set();

    public static bool IsItemGroupCollected(int id) => ItemGroupCollected[id].Get();

    /// <summary>
    /// Kept apart from the flags of the items, so collecting the last item of a group does not set
    /// this.
    /// </summary>
    public static void SetItemGroupCollected(int id) => ItemGroupCollected[id].Set();

    /// <summary>
    /// SetArchivementLevel builds on this value: with 2 stored, passing 0 saves 3 and passing 5
    /// saves 5, so 0 cannot clear a tier.
    /// </summary>
    public static int GetArchivementLevel(int id) => AchievementTier[id].Get();

    /// <summary>A level of 0 stands for the tier after the stored one.</summary>
    public static void SetArchivementLevel(int id, int level) => AchievementTier[id].Set(level == 0 ? GetArchivementLevel(id) + 1 : level);

    public static int GetLanguage() => ChosenLanguage.Get();

    public static void SetLanguage(int key) => ChosenLanguage.Set(key);
}
