/*
 * Stores play statistics and the counters that pace prompts and videos, each in its own row of the
 * key table. The setters overwrite with the value given, except that AddCut and SetRewardAdCount
 * can build on the stored count.
 */
using static Quillamon.Shell.SaveKeys;

namespace Quillamon.Shell;

// Statistics, and the bookkeeping of prompts and videos.
public static partial class PrefInfo
{
    /// <summary>
    /// Controller.StartUp gives the daily gift when this date is not today's, so storing today's
    /// date before it reads would cost the player that gift.
    /// </summary>
    public static DateTime GetLastTimePlay() => LastPlayed.Get();

    public static DateTime SetLastTimePlay(DateTime time) => LastPlayed.Set(time);

    /// <summary>The number of level starts.</summary>
    public static int GetTotalPlayTime() => LevelStarts.Get();

    public static void SetTotalPlayTime(int total) => LevelStarts.Set(total);

    /// <summary>Minutes played.</summary>
    public static float GetTotalTime() => MinutesPlayed.Get();

    public static void SetTotalTime(float total) => MinutesPlayed.Set(total);

    public static int GetTotalCut() => Cuts.Get();

    public static void SetTotalCut(int totalCut) => Cuts.Set(totalCut);

    public static void AddCut() => SetTotalCut(GetTotalCut() + 1);

    public static int GetShowAdDelay() => VideoDelay.Get();

    public static void SetShowAdDelay(int delay) => VideoDelay.Set(delay);

    /// <summary>
    /// SetRewardAdCount(0) raises this by one, from 4 to 5 for instance, so passing 0 does not
    /// reset it.
    /// </summary>
    public static int GetRewardAdCount() => VideosWatched.Get();

    /// <summary>A count of 0 stands for one more than the stored count.</summary>
    public static void SetRewardAdCount(int count) => VideosWatched.Set(count == 0 ? GetRewardAdCount() + 1 : count);

    public static bool GetFacebookService() => SocialPrompt.Get();

    public static void SetFacebookService(bool state) => SocialPrompt.Set(state);

    public static int GetFacebookServiceLevel() => SocialPromptLevel.Get();

    public static void SetFacebookServiceLevel(int level) => SocialPromptLevel.Set(level);

    public static int GetFacebookServiceFrequent() => SocialPromptEvery.Get();

    public static void SetFacebookServiceFrequent(int time) => SocialPromptEvery.Set(time);
}
