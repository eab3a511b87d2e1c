namespace Quillamon.Shell;

// Lives and the heart pack.
public static partial class PrefInfo
{
    /// <summary>Groups of level, amount and timer.</summary>
    public const string DefaultHeartPackRate = "0,50,300-30,35,300-50,30,300-100,20,250-200,15,200";

    public static int GetHeartFree() => Prefs.GetInt("HeartFree", 50);

    public static void SetHeartFree(int hearts) => Prefs.SetInt("HeartFree", hearts);

    public static int GetHeartMax() => Prefs.GetInt("HeartMax", 50);

    public static void SetHeartMax(int max) => Prefs.SetInt("HeartMax", max);

    /// <summary>Bonus hearts, which have no cap.</summary>
    public static int GetHeartNoads() => Prefs.GetInt("HeartNoads");

    public static void SetHeartNoads(int hearts) => Prefs.SetInt("HeartNoads", hearts);

    public static int GetTotalHeartSpent() => Prefs.GetInt("TotalHeartSpent");

    public static void SetTotalHeartSpent(int total) => Prefs.SetInt("TotalHeartSpent", total);

    public static string GetHeartPackRate() => Prefs.GetString("HeartPack_Rate", DefaultHeartPackRate);

    public static void SetHeartPackRate(string rate) => Prefs.SetString("HeartPack_Rate", rate);

    public static int GetCoolDownTime() => Prefs.GetInt("CoolDownTime", 300);

    public static void SetCoolDownTime(int seconds) => Prefs.SetInt("CoolDownTime", seconds);

    public static DateTime GetLastHeartTime() => GetDate("Last_Heart_Time", Time.Now);

    public static void SetLastHeartTime(DateTime time) => SetDate("Last_Heart_Time", time);

    public static int GetLastTimeHeartWait() => Prefs.GetInt("LastTimeHeart");

    public static void SetLastTimeHeartWait(int seconds) => Prefs.SetInt("LastTimeHeart", seconds);

    public static int GetUpgradeByAdTotal() => Prefs.GetInt("UpgradeLiveAdTotal");

    public static void SetUpgradeByAdTotal(int total) => Prefs.SetInt("UpgradeLiveAdTotal", total);
}
