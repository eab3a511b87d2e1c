using System.Globalization;

namespace Quillamon.Services;

/// <summary>Schedules four weeks of reminders at the first start, and grants what one promised when the player opens it.</summary>
public sealed class LocalNotificationManager : Component
{
    private const string ParamKeyId = "ParamKeyId";

    /// <summary>Despite its name, this extra carries the notification's type.</summary>
    private const string ParamKeyDate = "ParamKeyDate";

    private const int FirstId = 2500;
    private const float OpeningCheckDelay = 0.5f;

    private static readonly int[] DaysUntilDue = [1, 3, 7, 14, 21, 29];

    public static LocalNotificationManager Instance => Singleton<LocalNotificationManager>.Instance;

    private static INotifications Notifications => Outside.Services.Notifications;

    private static string Claim => LanguageManager.LookUp("Reminder_Claim", "CLAIM!");

    public void Set(int id, TimeSpan delay, string title, string message, int type) => Notifications.Schedule(new LocalNotification
    {
        Id = id,
        Due = Time.Now + delay,
        Title = title,
        Text = message,
        Info = Claim,
        Extras = new Dictionary<string, string> { [ParamKeyId] = $"{id}", [ParamKeyDate] = $"{type}" },
    });

    /// <summary>
    /// A notification as it reads in the player's language now, which may not be the language it was scheduled in.
    /// A notification of a type that this game does not know stays as it is.
    /// </summary>
    public static LocalNotification InPlayersLanguage(LocalNotification notification) =>
        TypeOf(notification) is { } type ? notification with { Text = Reminder.Types[type].DecoratedText, Info = Claim } : notification;

    public void Cancel(int id) => Notifications.Cancel(id);

    public void CancelAll() => Notifications.CancelAll();

    public void LogNotificationParams() => Notifications.CheckOpening(Grant);

    /// <summary>Once for each installation.</summary>
    public void SetNotification()
    {
        if (SaveKeys.FirstNotificationSent.Get())
            return;

        SaveKeys.FirstNotificationSent.Set();
        var lacksEmoji = Outside.Services.App.OperatingSystem.Contains("5.0", StringComparison.Ordinal);
        foreach (var (i, days) in DaysUntilDue.Index())
        {
            var isOwned = Reminder.Types[i].Pet is { } pet && PrefInfo.IsPetUnlocked(pet);
            var type = isOwned ? Rng.Rules.Range(Reminder.FirstSubstitute, Reminder.Types.Length) : i;
            var reminder = Reminder.Types[type];
            Set(FirstId + i, TimeSpan.FromDays(days), "Quillamon", lacksEmoji ? reminder.Said : reminder.DecoratedText, type);
        }
    }

    protected override void OnCreate()
    {
        if (Singleton<LocalNotificationManager>.OrNull is not null)
        {
            Node.Destroy();
            return;
        }

        Singleton<LocalNotificationManager>.Register(this);
        SceneLoader.Instance.KeepAcrossLoads(Node);
    }

    protected override void OnStart()
    {
        SetNotification();
        After(OpeningCheckDelay, LogNotificationParams);
    }

    private static int? TypeOf(LocalNotification notification) =>
        int.TryParse(notification.Extras.GetValueOrDefault(ParamKeyDate), NumberStyles.None, CultureInfo.InvariantCulture, out var type)
        && type < Reminder.Types.Length
            ? type
            : null;

    private static void Grant(LocalNotification notification)
    {
        if (TypeOf(notification) is { } type)
            Reminder.Types[type].Grant();
        var typeText = notification.Extras.GetValueOrDefault(ParamKeyDate);
        FireBaseManager.Instance.LogClickNotification($"OPEN_NOTI_{notification.Extras.GetValueOrDefault(ParamKeyId)}_{typeText}");
    }
}
