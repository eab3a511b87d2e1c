using static Quillamon.Services.SnapshotSlot;
using static Quillamon.Shell.PrefInfo;

namespace Quillamon.Services;

/// <summary>What each position of a snapshot's single values holds. Saves on servers depend on this order: only ever append.</summary>
internal static class SnapshotLayout
{
    public const int MinutesPlayed = 1;

    public static readonly SnapshotSlot[] Slots =
    [
        Number(GetTotalCut, SetTotalCut),
        Number(() => (int)GetTotalTime(), minutes => SetTotalTime(minutes)),
        Number(() => GetTotalUnlockedLevel(GameMode.Normal), level => SetTotalUnlockedLevel(level, GameMode.Normal)),
        Number(GetCoin, SetCoin),
        Number(GetCoolDownTime, SetCoolDownTime, missing: 300),
        Number(GetCharacterId, SetCharacterId),
        Number(GetPetId, SetPetId),
        Number(GetUpgradeByAdTotal, SetUpgradeByAdTotal),
        Reserved,
        Number(GetTotalHint, SetTotalHint),
        Number(GetShowAdDelay, SetShowAdDelay),
        Number(GetHeartFree, SetHeartFree),
        Number(GetHeartMax, SetHeartMax),
        Date(GetLastHeartTime, SetLastHeartTime, () => Time.Now),
        Number(GetLastTimeHeartWait, SetLastTimeHeartWait),
        Date(GetLastTimePlay, time => SetLastTimePlay(time), () => LongAgo),
        Date(GetLastDailyReward, SetLastDailyReward, () => Time.Now.Date),
        Date(GetLastSpinTime, SetLastSpinTime, () => LongAgo),
        Text(GetHeartPackRate, SetHeartPackRate, DefaultHeartPackRate),
        Number(GetTotalHeartSpent, SetTotalHeartSpent),
        Number(GetTotalPlayTime, SetTotalPlayTime),
        .. Enumerable.Repeat(Reserved, 7),
        Key("Door_Tutorial"),
        Key("TutBlock"),
        Key("Heart_Collect_Step"),
        Key("HeartPack_Level"),
        Key("TutItem"),
        Key("TutMoveablePlatform"),
        Key("TutRescue"),
        Key("SoundOn", 1),
        Key("MusicOn", 1),
        Key("TutRescueSuccess"),
        Key("TutLaser"),
        Key("TutTNT"),
        Key("TutLockDoor"),
        Key("TutButton"),
        Key("First_HeartPack"),
        Key("HeartStep1_CurrentLevel"),
        Key("HeartStep3_CurrentLevel"),
        Key("HeartStep5_CurrentLevel"),
        Key("Rate"),
        Key("TutRescuePet"),
        Key("DidRateAtLevel_30"),
        Key("Vibration", 1),
        Key("Notification", 1),
        Key("FirstNotification"),
        Key("CurrentDaily_Day"),
        Key("Tutorial_1_Normal"),
        Key("Tutorial_NoCutBlock"),
        Key("Tut2Slice"),
        Number(GetHeartNoads, SetHeartNoads),
    ];
}
