namespace Quillamon.Platform.Services;

/// <summary>Reminders that are scheduled now and shown later. No member throws.</summary>
public interface INotifications
{
    /// <summary>Replaces a notification that has the same id.</summary>
    void Schedule(LocalNotification notification);

    void Cancel(int id);

    void CancelAll();

    /// <summary>
    /// Calls <paramref name="opened"/> for the notification through which the player comes into the game, now or when they pick
    /// it. However often this is asked, each notification is handed over once.
    /// </summary>
    void CheckOpening(Action<LocalNotification> opened);
}
