namespace Quillamon.Shell;

/// <summary>Suggests a rest, saying how long the game has been running.</summary>
public sealed class TimeReminderPanel : Panel
{
    public Text timeText = null!;

    public static TimeReminderPanel Instance => Singleton<TimeReminderPanel>.Instance;

    public override void Init() => Singleton<TimeReminderPanel>.Register(this);

    public override void SetUp()
    {
        timeText.Value = LanguageManager.Format("TimeReminder_Text1", (int)(Time.Real / 60));
        base.SetUp();
    }

    public void Quit() => Outside.Services.App.Quit();
}
