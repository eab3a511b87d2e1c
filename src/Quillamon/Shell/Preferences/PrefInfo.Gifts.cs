using static Quillamon.Shell.SaveKeys;

namespace Quillamon.Shell;

// Gifts, the prize wheel and the daily challenge.
public static partial class PrefInfo
{
    internal static readonly DateTime LongAgo = new(1900, 1, 1);

    public static int GetGiftProgress() => LevelGiftProgress.Get();

    public static void SetGiftProgress(int progress) => LevelGiftProgress.Set(progress);

    public static bool GetDailyGiftClaimed(int day) => DailyGiftClaimed[day].Get();

    public static void SetDailyGiftClaimed(int day, bool active) => DailyGiftClaimed[day].Set(active);

    public static DateTime GetLastDailyReward() => LastDailyGift.Get();

    public static void SetLastDailyReward(DateTime time) => LastDailyGift.Set(time);

    public static DateTime GetLastSpinTime() => LastSpin.Get();

    public static void SetLastSpinTime(DateTime time) => LastSpin.Set(time);

    /// <summary>The free spins taken today; see <see cref="SpinsTaken"/>.</summary>
    public static int GetSpinsTaken(DateTime today) => GetLastSpinTime().Date == today.Date ? SpinsTaken.Get() : 0;

    /// <summary>Books one more of the day's free spins.</summary>
    public static void TakeSpin(DateTime now)
    {
        var taken = GetSpinsTaken(now);
        SetLastSpinTime(now);
        SpinsTaken.Set(taken + 1);
    }

    /// <summary>Reads the wheel's day, and gives the step that writes it back after the store has been replaced.</summary>
    private static Action KeepTodaysSpins()
    {
        var (spunOn, taken) = (GetLastSpinTime(), SpinsTaken.Get());
        return () =>
        {
            if (spunOn.Date != Time.Now.Date)
                return;
            SetLastSpinTime(spunOn);
            SpinsTaken.Set(taken);
        };
    }

    /// <summary>Gives the day's free spins back, as a watched video does.</summary>
    public static void RenewSpins()
    {
        SetLastSpinTime(new DateTime(1920, 2, 2));
        SpinsTaken.Set(0);
    }

    public static DateTime GetNextReadyTime() => NextDailyLevel.Get();

    public static DateTime SetNextReadyTime(DateTime time) => NextDailyLevel.Set(time);

    public static int GetDayDailyChallenge() => DailyChallengeDay.Get();

    public static void SetDayDailyChallenge(int day) => DailyChallengeDay.Set(day);

    public static bool IsDailyDayUnlock(int day) => DailyDayUnlocked[day].Get();

    public static void SetDailyDayUnlock(int day) => DailyDayUnlocked[day].Set();
}
