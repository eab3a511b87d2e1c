/*
 * Passes the values behind lives and the heart pack straight to their rows in the key table, so a
 * read goes to the store and falls back to the row's default. Nothing here applies the cap, counts
 * down the wait or ties one value to another: callers do that arithmetic and write back what they
 * change.
 */
using static Quillamon.Shell.SaveKeys;

namespace Quillamon.Shell;

// Lives and the heart pack.
public static partial class PrefInfo
{
    /// <summary>Groups of level, amount and timer.</summary>
    public const string DefaultHeartPackRate = "0,50,300-30,35,300-50,30,300-100,20,250-200,15,200";

    public static int GetHeartFree() => FreeHearts.Get();

    /// <summary>
    /// Stores the number as given, without holding it to GetHeartMax or to zero.
    /// </summary>
    public static void SetHeartFree(int hearts) => FreeHearts.Set(hearts);

    public static int GetHeartMax() => MostHearts.Get();

    public static void SetHeartMax(int max) => MostHearts.Set(max);

    /// <summary>Bonus hearts, which have no cap.</summary>
    public static int GetHeartNoads() => BonusHearts.Get();

    public static void SetHeartNoads(int hearts) => BonusHearts.Set(hearts);

    public static int GetTotalHeartSpent() => HeartsSpent.Get();

    public static void SetTotalHeartSpent(int total) => HeartsSpent.Set(total);

    public static string GetHeartPackRate() => HeartPackRate.Get();

    /// <summary>
    /// Controller.InitHeartPack parses this text, so a new rate has no effect on the parsed table
    /// until that runs again.
    /// </summary>
    public static void SetHeartPackRate(string rate) => HeartPackRate.Set(rate);

    public static int GetCoolDownTime() => HeartCoolDown.Get();

    public static void SetCoolDownTime(int seconds) => HeartCoolDown.Set(seconds);

    public static DateTime GetLastHeartTime() => LastHeart.Get();

    public static void SetLastHeartTime(DateTime time) => LastHeart.Set(time);

    public static int GetLastTimeHeartWait() => LastHeartWait.Get();

    public static void SetLastTimeHeartWait(int seconds) => LastHeartWait.Set(seconds);

    public static int GetUpgradeByAdTotal() => HeartUpgradesByVideo.Get();

    public static void SetUpgradeByAdTotal(int total) => HeartUpgradesByVideo.Set(total);
}
