/*
 * Builds event names and hands them to the analytics service; those that go through LogMirrored
 * reach FacebookManager as well. Init starts a routine that checks the service's dependencies,
 * switches collection on and only then fetches the remote values, from which the heart-pack rate
 * is passed to PrefInfo. OnCreate registers the component, which Instance relies on.
 */
namespace Quillamon.Services;

/// <summary>Names and sends the game's analytics events, and fetches the remote heart-pack table.</summary>
public sealed class FireBaseManager : Component
{
    public static FireBaseManager Instance => Singleton<FireBaseManager>.Instance;

    private static IAnalytics Analytics => Outside.Services.Analytics;

    public void Init() => Run(SwitchOnAndFetch());

    public void LogEvent(string eventName) => Analytics.LogEvent("EVENT_" + eventName);

    /// <summary>
    /// The enum value's name is joined to the parameter with no separator, so Share with "_A" is
    /// sent as EVENT_Share_A. Renaming a value therefore renames its event.
    /// </summary>
    public void LogEvent(CustomEvent customEvent, string param) => LogEvent(customEvent + param);

    /// <summary>
    /// Pads the level to three digits, so level 7 in Normal gives LEVEL_Normal_007. Unlike a passed
    /// level, this goes to analytics alone.
    /// </summary>
    public void LogLevel(int level, GameMode mode) => Analytics.LogEvent($"LEVEL_{mode}_{level:000}");

    public void LogLevelPassed(int level, GameMode mode) => LogMirrored($"LEVEL_{mode}_PASSED_{level:000}");

    public void LogPressHint() => LogMirrored("HINT");

    public void LogPressSkip() => LogMirrored("SKIP");

    public void LogRateStar(int index) => LogMirrored($"RATE_STAR_{index}");

    public void LogReview(int reviewId) => LogMirrored($"FEEDBACK_REVIEW_{reviewId}");

    public void LogToFanpage() => LogMirrored("CLICK_FANPAGE");

    public void LogOpenDailyGift() => LogMirrored("DAILY_GIFT");

    public void LogOpenCollection() => LogMirrored("DAILY_Collection");

    public void LogOpenAchievement() => LogMirrored("ACHIVEMENT");

    public void LogPressAd(string pos) => LogMirrored("PRESS_AD_" + pos);

    /// <summary>
    /// The text is the whole event name, without the EVENT_ prefix; the caller builds it.
    /// </summary>
    public void LogClickNotification(string text) => Analytics.LogEvent(text);

    protected override void OnCreate() => Singleton<FireBaseManager>.Register(this);

    private static void LogMirrored(string name)
    {
        Analytics.LogEvent(name);
        FacebookManager.Instance.Log(name);
    }

    /// <summary>Both steps finish on worker threads; the main loop polls them and does everything else.</summary>
    private static IEnumerable<Wait> SwitchOnAndFetch()
    {
        var check = Analytics.CheckDependencies();
        yield return Wait.Until(() => check.IsCompleted);
        // The wait has ended by now, so reading Result does not block the main loop. A false
        // answer ends the routine before collection is enabled or anything is fetched.
        if (!check.Result)
        {
            Log.Error("Analytics cannot run on this device.");
            yield break;
        }

        Analytics.EnableCollection(userId: "uber_user_510", signUpMethod: "Google");
        var fetch = Outside.Services.RemoteConfig.Fetch();
        yield return Wait.Until(() => fetch.IsCompleted);
        // A null result counts as a failed fetch and leaves the rate alone, whereas a table
        // without the key passes on an empty rate.
        if (fetch.Result is { } values)
            ApplyHeartPackRate(values.GetValueOrDefault("heartpack_rate", ""));
        else
            Log.Debug("FAIL TO LOAD");
    }

    private static void ApplyHeartPackRate(string rate)
    {
        PrefInfo.SetHeartPackRate(rate);
        // The heart pack is set up again only for a rate that has text.
        if (rate.Length > 0)
            Controller.Instance.InitHeartPack();
    }
}
