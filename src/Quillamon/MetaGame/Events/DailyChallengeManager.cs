/*
 * Runs the daily challenge's button. Each check asks MasterControl for the real time, and
 * OnChecked then sets the day, the texts and isReady from the answer. The first check that finds
 * an open day also starts the countdown, which ends by checking again and telling the player.
 * Pressing the button leads through OnReady to a notice, to the level, or to the ticket purchase,
 * which reports back through OnPurchased.
 */
namespace Quillamon.MetaGame;

/// <summary>The daily challenge's button: the open day, and the wait for it by the web clock. No challenge levels exist yet.</summary>
public sealed class DailyChallengeManager : Component, IOnPurchased
{
    public const string ReadyFlag = "ready";

    private const int CountdownStep = 60;
    private const int TicketFee = 10;
    private const string NoDay = "?";

    public Animator dailyBtn = null!;
    public Text dayText = null!;
    public Text timeText = null!;

    /// <summary>What <see cref="timeText"/> stands on; hidden while there is no time to tell.</summary>
    public Node timeObj = null!;

    private int currentDay = -1;

    /// <summary>A check is waiting for its answer.</summary>
    private bool isInit;

    /// <summary>A check has started the countdown.</summary>
    private bool isInitialized;

    /// <summary>
    /// Moves only when IsReady is asked, so the parameterless GetTimeLeft tells the wait as it
    /// stood at the last check, not at this moment.
    /// </summary>
    private DateTime lastCheckTime;

    public static DailyChallengeManager Instance => Singleton<DailyChallengeManager>.Instance;

    public bool isReady { get; private set; }

    private static string ReadyText => LanguageManager.LookUp("DailyChallenge_Text");

    /// <summary>Seconds as hours and minutes.</summary>
    public static string GetTimeLeft(int timeLeft) => $"{timeLeft / 3600:00}:{timeLeft / 60 % 60:00}";

    public static void PlayCurrentDay() => MessagePanel.Instance.GetDialog(DialogType.ComingSoonMessage).Show();

    public string GetTimeLeft() => GetTimeLeft(SecondsUntilReady(lastCheckTime));

    public void SetUp() => Check(null);

    /// <summary>Asks the web clock whether the open day can be played, unless an earlier question is still open.</summary>
    public void Check(Action? call)
    {
        // The flag falls only in OnChecked, so a call made while the answer is pending is dropped
        // together with its callback.
        if (isInit)
            return;
        isInit = true;
        Run(MasterControl.Instance.GetRealTime(now => OnChecked(now, call)));
    }

    /// <summary>
    /// Not a pure test: it also records the time that the parameterless GetTimeLeft counts from.
    /// </summary>
    public bool IsReady(DateTime now)
    {
        lastCheckTime = now;
        return now >= PrefInfo.GetNextReadyTime();
    }

    /// <summary>
    /// Works from the last check's result and asks for no new time. A day that is ready but not
    /// unlocked needs a ticket first; once bought, the unlock is saved and the day opens without
    /// asking again.
    /// </summary>
    public void OnReady()
    {
        if (!isReady)
        {
            MessagePanel.Instance.GetDialog(DialogType.ComingSoonMessage).Show(
                LanguageManager.LookUp("DailyChallenge_NotReady", "NOT READY"),
                LanguageManager.Format("DailyChallenge_Remaining", timeText.Value, "Please wait!-n-Remaining: {0}"));
        }
        else if (PrefInfo.IsDailyDayUnlock(currentDay))
            ActiveLevel();
        else
            ConfirmPurchasePanel.Instance.Show(this, LanguageManager.Format("DailyChallenge_Ticket_Fee", currentDay), TicketFee, 1, 1);
    }

    public void ActiveLevel()
    {
        // If the loaded data has no entry for the challenge mode, the lookup gives null and
        // nothing is started.
        if (DataLoader.Instance.Load().ElementAtOrDefault((int)GameMode.Challenge) is { } challenge)
            Controller.Instance.ActiveGame(challenge.Get(currentDay));
    }

    public void OnPurchased()
    {
        // Saved before the level starts, so the paid day stays unlocked even if the level is left.
        PrefInfo.SetDailyDayUnlock(currentDay);
        ActiveLevel();
    }

    public void OnCancelled() { }

    public void SetWaitForReady(float time) => Run(CountDown(time));

    protected override void OnStart()
    {
        Singleton<DailyChallengeManager>.Register(this);
        SetUp();
    }

    /// <summary>
    /// Limited before the cast: a moment already past gives 0, and a lastCheckTime still at its
    /// default, in year 1, would give more seconds than an int can hold.
    /// </summary>
    private static int SecondsUntilReady(DateTime now) =>
        (int)Math.Clamp((PrefInfo.GetNextReadyTime() - now).TotalSeconds, 0, int.MaxValue);

    private void OnChecked(DateTime now, Action? call)
    {
        currentDay = PrefInfo.GetDayDailyChallenge();
        // Past the last challenge level there is no day to offer: the empty time text hides
        // timeObj below, and the callback is not run.
        if (currentDay > Controller.GetTotalLevel(GameMode.Challenge))
            (dayText.Value, timeText.Value, isReady) = (NoDay, "", false);
        else
            ShowOpenDay(now, call);
        isInit = false;
        timeObj.IsShown = timeText.Value.Length > 0;
        dailyBtn.SetFlag(ReadyFlag, isReady);
    }

    private void ShowOpenDay(DateTime now, Action? call)
    {
        dayText.SetNumber(currentDay);
        isReady = IsReady(now);
        if (isReady)
            timeText.Value = ReadyText;
        // Runs after isReady and lastCheckTime are set, so the callback can read this check's
        // result.
        call?.Invoke();
        // Later checks refresh the day and its readiness but must not start a second countdown
        // that writes to the same text.
        if (isInitialized)
            return;
        isInitialized = true;
        SetWaitForReady(SecondsUntilReady(now));
    }

    private IEnumerable<Wait> CountDown(float time)
    {
        if (time <= 0)
        {
            timeText.Value = ReadyText;
            yield break;
        }
        // The text shows what will be left when the current minute ends, and the wait is rounded
        // up to whole minutes. From 150 seconds it shows 00:01, 00:00 and 00:00, and ends after
        // 180.
        for (var timer = (int)time; timer >= 1; timer -= CountdownStep)
        {
            timeText.Value = GetTimeLeft(timer - CountdownStep);
            yield return Wait.Seconds(CountdownStep);
        }
        // Holds the news back while the message panel is in use, so that it does not cut into
        // another dialog.
        while (MessagePanel.Instance.Node.IsActive)
            yield return Wait.Frame;
        timeText.Value = ReadyText;
        SetUp();
        MessagePanel.Instance.GetDialog(DialogType.Message)
            .Show(LanguageManager.LookUp("TodayChallengeAvaiable_Text"), LanguageManager.LookUp("PlayItNow_Text"));
    }
}
