namespace Quillamon.Services;

// App events. Each is a name alone, with no value and no parameters.
public sealed partial class FacebookManager
{
    public void Log(string eventName) => Social.LogAppEvent(eventName);

    public void LogLevel(int level, GameMode mode) => Log("GAME_START");

    public void LogLevelEnd(int level, GameMode mode) => Log("GAME_END_LEVELS");

    public void LogRewardedShown() => Log("rewarded_shown");

    public void LogUseHint(int level) => Log($"HINT_LEVEL_{level:000}");

    public void LogUseSkip(int level) => Log($"SKIP_LEVEL_{level:000}");

    public void LogSettings() => Log("SETTINGS");

    public void LogPressHint() => Log("HINT");

    public void LogPressSkip() => Log("SKIP");

    public void LogFreeHint() => Log("FREE_HINT");

    public void LogTopButton() => Log("TOP_BUTTON");

    public void LogBottomButton() => Log("BOTTOM_BUTTON");

    public void LogCurrentButton() => Log("CURRENT_BUTTON");

    public void LogWaitButton() => Log("WAIT_BUTTON");

    public void LogRateStar(int stars) => Log($"RATE_STAR_{stars}");

    public void LogClickNotification(string key) => Log("CLICK_NOTI_" + key);

    public void LogToFanpage() => Log("CLICK_FANPAGE");

    public void LogPressHardestMode() => Log("PRESS_HARDEST_MODE");

    public void LogReview(int reviewId) => Log($"FEEDBACK_REVIEW_{reviewId}");
}
