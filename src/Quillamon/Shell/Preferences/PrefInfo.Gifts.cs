namespace Quillamon.Shell;

// Gifts, the prize wheel and the daily challenge.
public static partial class PrefInfo
{
    internal static readonly DateTime LongAgo = new(1900, 1, 1);

    private const string SpinCountKey = "Spin_Count";

    public static int GetGiftProgress() => Prefs.GetInt("Gift_Progress");

    public static void SetGiftProgress(int progress) => Prefs.SetInt("Gift_Progress", progress);

    public static bool GetDailyGiftClaimed(int day) => GetFlag($"DailyGift_Day{day}");

    public static void SetDailyGiftClaimed(int day, bool active) => SetFlag($"DailyGift_Day{day}", active);

    public static DateTime GetLastDailyReward() => GetOrStoreDate("Last_DailyReward_Time", Time.Now.Date);

    public static void SetLastDailyReward(DateTime time) => SetDate("Last_DailyReward_Time", time);

    public static DateTime GetLastSpinTime() => GetOrStoreDate("Last_Spin_Time", new DateTime(2014, 1, 1));

    public static void SetLastSpinTime(DateTime time) => SetDate("Last_Spin_Time", time);

    /// <summary>
    /// The free spins taken on the day of "Last_Spin_Time". A save that spun today without keeping the count, as one
    /// restored from a snapshot that does not carry it, has none left: the wheel must never pay twice for a day.
    /// </summary>
    public static int GetSpinsTaken(DateTime today) =>
        GetLastSpinTime().Date == today.Date ? Prefs.GetInt(SpinCountKey, DailySpin.SpinsPerDay) : 0;

    /// <summary>Books one more of the day's free spins.</summary>
    public static void TakeSpin(DateTime now)
    {
        var taken = GetSpinsTaken(now);
        SetLastSpinTime(now);
        Prefs.SetInt(SpinCountKey, taken + 1);
    }

    /// <summary>
    /// Reads the wheel's day, and gives the step that writes it back after the store has been replaced. A snapshot holds
    /// the day of the last spin but not the count, so without it a restore would hand out the day's spins again.
    /// </summary>
    private static Action KeepTodaysSpins()
    {
        var (spunOn, taken) = (GetLastSpinTime(), Prefs.GetInt(SpinCountKey, DailySpin.SpinsPerDay));
        return () =>
        {
            if (spunOn.Date != Time.Now.Date)
                return;
            SetLastSpinTime(spunOn);
            Prefs.SetInt(SpinCountKey, taken);
        };
    }

    /// <summary>Gives the day's free spins back, as a watched video does.</summary>
    public static void RenewSpins()
    {
        SetLastSpinTime(new DateTime(1920, 2, 2));
        Prefs.SetInt(SpinCountKey, 0);
    }

    public static DateTime GetNextReadyTime() => GetDate("Next_Level_Time", LongAgo.AddHours(Controller.dailyWaitTime));

    public static DateTime SetNextReadyTime(DateTime time) => SetDate("Next_Level_Time", time);

    public static int GetDayDailyChallenge() => Prefs.GetInt("Day_DailyChallenge", 1);

    public static void SetDayDailyChallenge(int day) => Prefs.SetInt("Day_DailyChallenge", day);

    public static bool IsDailyDayUnlock(int day) => GetFlag($"Daily_Day_{day}");

    public static void SetDailyDayUnlock(int day) => SetFlag($"Daily_Day_{day}");
}
