namespace Quillamon.Shell;

// Gifts, the prize wheel and the daily challenge.
public static partial class PrefInfo
{
    internal static readonly DateTime LongAgo = new(1900, 1, 1);

    public static int GetGiftProgress() => Prefs.GetInt("Gift_Progress");

    public static void SetGiftProgress(int progress) => Prefs.SetInt("Gift_Progress", progress);

    public static bool GetDailyGiftClaimed(int day) => GetFlag($"DailyGift_Day{day}");

    public static void SetDailyGiftClaimed(int day, bool active) => SetFlag($"DailyGift_Day{day}", active);

    public static DateTime GetLastDailyReward() => GetOrStoreDate("Last_DailyReward_Time", Time.Now.Date);

    public static void SetLastDailyReward(DateTime time) => SetDate("Last_DailyReward_Time", time);

    public static DateTime GetLastSpinTime() => GetOrStoreDate("Last_Spin_Time", new DateTime(2014, 1, 1));

    public static void SetLastSpinTime(DateTime time) => SetDate("Last_Spin_Time", time);

    public static DateTime GetNextReadyTime() => GetDate("Next_Level_Time", LongAgo.AddHours(Controller.dailyWaitTime));

    public static DateTime SetNextReadyTime(DateTime time) => SetDate("Next_Level_Time", time);

    public static int GetDayDailyChallenge() => Prefs.GetInt("Day_DailyChallenge", 1);

    public static void SetDayDailyChallenge(int day) => Prefs.SetInt("Day_DailyChallenge", day);

    public static bool IsDailyDayUnlock(int day) => GetFlag($"Daily_Day_{day}");

    public static void SetDailyDayUnlock(int day) => SetFlag($"Daily_Day_{day}");
}
