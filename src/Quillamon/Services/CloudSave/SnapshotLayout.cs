/*
 * Ties each index of SaveData.dataArray to a slot that reads one value from the store, checks and
 * writes back a snapshot's value, and supplies a substitute when the snapshot is too short. The
 * key's type selects the overload of Of, so numbers, flags, texts and dates share one table.
 */
using static Quillamon.Services.SnapshotSlot;
using static Quillamon.Shell.SaveKeys;

namespace Quillamon.Services;

/// <summary>What each position of a snapshot's single values holds. Saves on servers depend on this order: only ever append.</summary>
internal static class SnapshotLayout
{
    /// <summary>
    /// Must stay the index of the minutes entry in Slots, because DownloadData.MinutesIn reads this
    /// position directly.
    /// </summary>
    public const int MinutesPlayed = 1;

    /// <summary>
    /// Reserved entries save 0 and restore nothing, but hold their places: the run of seven fills
    /// positions 21 to 27, which puts TeleporterMet at 28. Minutes are cast to int because Number
    /// takes back only 32-bit whole numbers.
    /// </summary>
    public static readonly SnapshotSlot[] Slots =
    [
        Of(Cuts),
        Number(() => (int)SaveKeys.MinutesPlayed.Get(), minutes => SaveKeys.MinutesPlayed.Set(minutes)),
        Of(UnlockedLevels[GameMode.Normal]),
        Of(Coins),
        Of(HeartCoolDown),
        Of(ChosenCharacter),
        Of(ChosenPet),
        Of(HeartUpgradesByVideo),
        Reserved,
        Of(Hints),
        Of(VideoDelay),
        Of(FreeHearts),
        Of(MostHearts),
        Of(LastHeart),
        Of(LastHeartWait),
        Of(LastPlayed),
        Of(LastDailyGift),
        Of(LastSpin),
        Of(HeartPackRate),
        Of(HeartsSpent),
        Of(LevelStarts),
        .. Enumerable.Repeat(Reserved, 7),
        Of(TeleporterMet),
        Of(BlockMet),
        Of(HeartPackStep),
        Of(HeartPackLevel),
        Of(ItemMet),
        Of(PlatformMet),
        Of(CageMet),
        Of(SoundOn),
        Of(MusicOn),
        Of(RescueThanked),
        Of(LaserMet),
        Of(TntMet),
        Of(LockDoorMet),
        Of(ButtonMet),
        Of(FirstHeartPackTaken),
        Of(HeartStepRanOut[1]),
        Of(HeartStepRanOut[3]),
        Of(HeartStepRanOut[5]),
        Of(Rated),
        Of(PetMet),
        Of(AskedForRating),
        Of(VibrationOn),
        Of(NotificationsOn),
        Of(FirstNotificationSent),
        Of(DailyGiftDay),
        Of(FirstLevelTaught[GameMode.Normal]),
        Of(UncuttableTaught),
        Of(TwoCutTipShown),
        Of(BonusHearts),
    ];
}
