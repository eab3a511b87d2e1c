namespace Quillamon.Shell;

/// <summary>
/// Every key of the save, once: its name, kind and default, and whether the cloud's snapshot carries it (the normal game's only). The names are
/// in saves on players' computers and on the cloud's servers, odd spellings and all: never rename one. Where the snapshot
/// puts each carried key is <c>SnapshotLayout</c> and <c>SnapshotList</c>. The tests check this table against the snapshot and against the restore's list in services.md.
/// </summary>
public static class SaveKeys
{
    private const bool Cloud = true;
    private const bool Local = false;

    // The wallet, stocks, unlocks and the player's choices among them.
    public static readonly IntKey Coins = new("Coin", 0, Cloud);
    public static readonly IntKey Hints = new("TotalHint", 1, Cloud);
    public static readonly IntKey Skips = new("TotalSkip", 1, Local);
    public static readonly IntKey ChosenCharacter = new("Selected_Character_", 0, Cloud);
    public static readonly KeyFamily<FlagKey> CharacterOwned = Flags("Character_{N}", Cloud);

    /// <summary>-1 when no pet is chosen.</summary>
    public static readonly IntKey ChosenPet = new("Selected_Pet_", -1, Cloud);
    public static readonly KeyFamily<FlagKey> PetOwned = Flags("Pet{N}", Cloud);
    public static readonly IntKey ChosenEffect = new("Effect_Slice", 0, Local);
    public static readonly KeyFamily<FlagKey> EffectOwned = Flags("Effect_{N}", Local);
    public static readonly KeyFamily<FlagKey> ItemCollected = Flags("Item_{N}", Cloud);
    public static readonly KeyFamily<FlagKey> ItemGroupCollected = Flags("ItemGroup_{N}", Cloud);
    public static readonly KeyFamily<IntKey> AchievementTier = Ints("Archivement_{N}_Level", 0, Cloud);
    public static readonly IntKey ChosenLanguage = new("Language_Key", 0, Local);

    // Gifts, the prize wheel and the daily challenge.
    public static readonly IntKey LevelGiftProgress = new("Gift_Progress", 0, Local);
    public static readonly KeyFamily<FlagKey> DailyGiftClaimed = Flags("DailyGift_Day{N}", Cloud);

    /// <summary>The day of the daily gifts' calendar that the player has reached.</summary>
    public static readonly IntKey DailyGiftDay = new("CurrentDaily_Day", 0, Cloud);
    public static readonly DateKey LastDailyGift = new("Last_DailyReward_Time", () => Time.Now.Date, storesDefault: true, Cloud);

    /// <summary>The snapshot holds the day of the last spin but not the count, so a restore keeps today's pair.</summary>
    public static readonly DateKey LastSpin =
        new("Last_Spin_Time", () => new DateTime(2014, 1, 1), storesDefault: true, Cloud, OnRestore.Kept);

    /// <summary>
    /// The free spins taken on the day of <see cref="LastSpin"/>. A save that spun today without keeping the count, as
    /// one written before the count was, has none left: the wheel must never pay twice for a day.
    /// </summary>
    public static readonly IntKey SpinsTaken = new("Spin_Count", DailySpin.SpinsPerDay, Local, OnRestore.Kept);
    public static readonly DateKey NextDailyLevel =
        new("Next_Level_Time", () => PrefInfo.LongAgo.AddHours(Controller.dailyWaitTime), storesDefault: false, Local);
    public static readonly IntKey DailyChallengeDay = new("Day_DailyChallenge", 1, Local);
    public static readonly KeyFamily<FlagKey> DailyDayUnlocked = Flags("Daily_Day_{N}", Local);

    // Lives and the heart pack.
    public static readonly IntKey FreeHearts = new("HeartFree", 50, Cloud);
    public static readonly IntKey MostHearts = new("HeartMax", 50, Cloud);

    /// <summary>Bonus hearts, which have no cap.</summary>
    public static readonly IntKey BonusHearts = new("HeartNoads", 0, Cloud);
    public static readonly IntKey HeartsSpent = new("TotalHeartSpent", 0, Cloud);

    /// <summary>Groups of level, amount and timer.</summary>
    public static readonly TextKey HeartPackRate = new("HeartPack_Rate", PrefInfo.DefaultHeartPackRate, Cloud);
    public static readonly IntKey HeartCoolDown = new("CoolDownTime", 300, Cloud);
    public static readonly DateKey LastHeart = new("Last_Heart_Time", () => Time.Now, storesDefault: false, Cloud);
    public static readonly IntKey LastHeartWait = new("LastTimeHeart", 0, Cloud);
    public static readonly IntKey HeartUpgradesByVideo = new("UpgradeLiveAdTotal", 0, Cloud);

    /// <summary>How far along its ladder of ever smaller packs the flag is.</summary>
    public static readonly IntKey HeartPackStep = new("Heart_Collect_Step", 0, Cloud);

    /// <summary>The level at which the player ran out on a waiting step of the ladder (1, 3 or 5).</summary>
    public static readonly KeyFamily<IntKey> HeartStepRanOut = Ints("HeartStep{STEP}_CurrentLevel", 0, Cloud);
    public static readonly KeyFamily<FlagKey> HeartPackGiven = Flags("HeartPack_Level{N}", Local);

    /// <summary>A place the snapshot has always had; nothing writes it.</summary>
    public static readonly IntKey HeartPackLevel = new("HeartPack_Level", 0, Cloud);
    public static readonly FlagKey FirstHeartPackTaken = new("First_HeartPack", false, Cloud);

    // Levels, stars and hints. Levels count from 1, chapters from 1 for their stars and from 0 for their unlocks.
    public static readonly KeyFamily<IntKey> UnlockedLevels =
        new("TotalUnlockedLevel_{MODE}", (name, ids) => new IntKey(name, IsNormal(ids) ? 1 : 0, IsNormal(ids)));
    public static readonly KeyFamily<IntKey> ChosenLevel = Ints("Selected_{MODE}_Level", 1, Local);
    public static readonly IntKey Stars = new("TotalStar", 0, Local);
    public static readonly KeyFamily<IntKey> ModeStars = Ints("TotalStar_{MODE}", 0, Cloud);
    public static readonly KeyFamily<IntKey> LevelStars = Ints("TotalStar_{LEVEL}_{MODE}", 0, Cloud);
    public static readonly KeyFamily<IntKey> ChapterStars = Ints("TotalStar_Chapter_{CHAPTER}_{MODE}", 0, Cloud);
    public static readonly KeyFamily<FlagKey> ChapterUnlocked = Flags("Chapter_Unlock_{CHAPTER}_{MODE}", Cloud);

    /// <summary>Four digits: unlocked, finished, skipped, finished with every star.</summary>
    public static readonly KeyFamily<TextKey> LevelState =
        new("LEVEL_{LEVEL}_{MODE}_STATS", (name, ids) => new TextKey(name, "", IsNormal(ids)));
    public static readonly KeyFamily<FlagKey> LevelFinished = Flags("Finish_{MODE}_Level{LEVEL}", Cloud);

    /// <summary>The index of the last hint step revealed, or -1.</summary>
    public static readonly KeyFamily<IntKey> HintStep = Ints("Multiple_Hint_{MODE}_Level{LEVEL}", -1, Cloud);
    public static readonly KeyFamily<FlagKey> HintBought = Flags("Hint_{MODE}_Level{LEVEL}", Cloud);

    // Statistics, and the bookkeeping of prompts and videos.
    public static readonly DateKey LastPlayed = new("Last_Time", () => PrefInfo.LongAgo, storesDefault: false, Cloud);

    /// <summary>The number of level starts.</summary>
    public static readonly IntKey LevelStarts = new("Total_PlayTime", 0, Cloud);

    /// <summary>Minutes played.</summary>
    public static readonly FloatKey MinutesPlayed = new("Total_Time", Cloud);
    public static readonly IntKey Cuts = new("Total_Cut_All", 0, Cloud);
    public static readonly IntKey VideoDelay = new("Show_Ad_Delay", 30, Cloud);
    public static readonly IntKey VideosWatched = new("AdCount", 0, Local);
    public static readonly FlagKey Rated = new("Rate", false, Cloud);
    public static readonly FlagKey AskedForRating = new("DidRateAtLevel_30", false, Cloud);
    public static readonly FlagKey SocialPrompt = new("FACEBOOK_SERVICE", true, Local);
    public static readonly IntKey SocialPromptLevel = new("FACEBOOK_SERVICE_LEVEL", 300, Local);
    public static readonly IntKey SocialPromptEvery = new("FACEBOOK_SERVICE_FREQUENT", 10, Local);
    public static readonly FlagKey Shared = new("ShareGame", false, Local);
    public static readonly FlagKey Invited = new("InviteGame", false, Local);
    public static readonly FlagKey LikedPage = new("LikeFanPage", false, Local);

    // The settings.
    public static readonly FlagKey SoundOn = new("SoundOn", true, Cloud);
    public static readonly FlagKey MusicOn = new("MusicOn", true, Cloud);
    public static readonly FlagKey VibrationOn = new("Vibration", true, Cloud);
    public static readonly FlagKey NotificationsOn = new("Notification", true, Cloud);
    public static readonly FlagKey FirstNotificationSent = new("FirstNotification", false, Cloud);

    // What the guide has shown once: the first level's lesson, two tips and the first meeting with each kind of object.
    public static readonly KeyFamily<FlagKey> FirstLevelTaught = Flags("Tutorial_1_{MODE}", Cloud);
    public static readonly FlagKey UncuttableTaught = new("Tutorial_NoCutBlock", false, Cloud);
    public static readonly FlagKey TwoCutTipShown = new("Tut2Slice", false, Cloud);
    public static readonly FlagKey BlockMet = new("TutBlock", false, Cloud);
    public static readonly FlagKey ButtonMet = new("TutButton", false, Cloud);
    public static readonly FlagKey LockDoorMet = new("TutLockDoor", false, Cloud);
    public static readonly FlagKey ItemMet = new("TutItem", false, Cloud);
    public static readonly FlagKey CageMet = new("TutRescue", false, Cloud);
    public static readonly FlagKey PetMet = new("TutRescuePet", false, Cloud);

    /// <summary>The first friend freed from a cage has said thank you.</summary>
    public static readonly FlagKey RescueThanked = new("TutRescueSuccess", false, Cloud);
    public static readonly FlagKey TntMet = new("TutTNT", false, Cloud);
    public static readonly FlagKey LaserMet = new("TutLaser", false, Cloud);
    public static readonly FlagKey PlatformMet = new("TutMoveablePlatform", false, Cloud);
    public static readonly FlagKey TeleporterMet = new("Door_Tutorial", false, Cloud);

    /// <summary>Every lesson, tip and first meeting of the normal game.</summary>
    public static FlagKey[] Lessons =>
    [
        FirstLevelTaught[GameMode.Normal], UncuttableTaught, TwoCutTipShown, BlockMet, ButtonMet, LockDoorMet, ItemMet, CageMet, PetMet,
        RescueThanked, TntMet, LaserMet, PlatformMet, TeleporterMet,
    ];

    /// <summary>Every row of the table, a family as one row under its pattern.</summary>
    public static IEnumerable<SaveKey> Rows => typeof(SaveKeys).GetFields().Select(row => row.GetValue(null) switch
    {
        SaveKey key => key,
        ISaveKeyFamily family => family.Row,
        var other => throw new InvalidOperationException($"{row.Name} is not a row: {other}"),
    });

    /// <summary>The key of a stored name, with the columns of its row; null for a name that is not in the table.</summary>
    public static SaveKey? Find(string name) => Names.Value.TryGetValue(name, out var key) ? key
        : Families.Value.Select(family => family.Find(name)).FirstOrDefault(key => key is not null);

    private static readonly Lazy<Dictionary<string, SaveKey>> Names =
        new(() => typeof(SaveKeys).GetFields().Select(row => row.GetValue(null)).OfType<SaveKey>().ToDictionary(key => key.Name));

    private static readonly Lazy<ISaveKeyFamily[]> Families =
        new(() => [.. typeof(SaveKeys).GetFields().Select(row => row.GetValue(null)).OfType<ISaveKeyFamily>()]);

    private static KeyFamily<FlagKey> Flags(string pattern, bool inCloud) =>
        new(pattern, (name, ids) => new FlagKey(name, false, inCloud && IsNormal(ids)));

    private static KeyFamily<IntKey> Ints(string pattern, int fallback, bool inCloud) =>
        new(pattern, (name, ids) => new IntKey(name, fallback, inCloud && IsNormal(ids)));

    /// <summary>The snapshot carries the normal game only.</summary>
    private static bool IsNormal(object[] ids) => !ids.Any(id => id is GameMode and not GameMode.Normal);
}
