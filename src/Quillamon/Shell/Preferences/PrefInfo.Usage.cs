namespace Quillamon.Shell;

// Statistics, and the bookkeeping of prompts and videos.
public static partial class PrefInfo
{
    public static DateTime GetLastTimePlay() => GetDate("Last_Time", LongAgo);

    public static DateTime SetLastTimePlay(DateTime time) => SetDate("Last_Time", time);

    /// <summary>The number of level starts.</summary>
    public static int GetTotalPlayTime() => Prefs.GetInt("Total_PlayTime");

    public static void SetTotalPlayTime(int total) => Prefs.SetInt("Total_PlayTime", total);

    /// <summary>Minutes played.</summary>
    public static float GetTotalTime() => Prefs.GetFloat("Total_Time");

    public static void SetTotalTime(float total) => Prefs.SetFloat("Total_Time", total);

    public static int GetTotalCut() => Prefs.GetInt("Total_Cut_All");

    public static void SetTotalCut(int totalCut) => Prefs.SetInt("Total_Cut_All", totalCut);

    public static void AddCut() => SetTotalCut(GetTotalCut() + 1);

    public static int GetShowAdDelay() => Prefs.GetInt("Show_Ad_Delay", 30);

    public static void SetShowAdDelay(int delay) => Prefs.SetInt("Show_Ad_Delay", delay);

    public static int GetRewardAdCount() => Prefs.GetInt("AdCount");

    /// <summary>A count of 0 stands for one more than the stored count.</summary>
    public static void SetRewardAdCount(int count) => Prefs.SetInt("AdCount", count == 0 ? GetRewardAdCount() + 1 : count);

    public static bool GetFacebookService() => Prefs.GetInt("FACEBOOK_SERVICE", 1) == 1;

    public static void SetFacebookService(bool state) => SetFlag("FACEBOOK_SERVICE", state);

    public static int GetFacebookServiceLevel() => Prefs.GetInt("FACEBOOK_SERVICE_LEVEL", 300);

    public static void SetFacebookServiceLevel(int level) => Prefs.SetInt("FACEBOOK_SERVICE_LEVEL", level);

    public static int GetFacebookServiceFrequent() => Prefs.GetInt("FACEBOOK_SERVICE_FREQUENT", 10);

    public static void SetFacebookServiceFrequent(int time) => Prefs.SetInt("FACEBOOK_SERVICE_FREQUENT", time);
}
