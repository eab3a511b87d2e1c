/*
 * Keeps the scheduled notifications in a list that is loaded once and saved whole after each
 * change. CheckOpening offers the overdue ones as banners, one after another, each banner's answer
 * leading to the next.
 */
namespace Quillamon.LocalServices;

/// <summary>
/// Notifications kept in the data folder, written beside the game: the first start schedules six at once. Those that fell
/// due while the game was closed become banners inside it.
/// </summary>
internal sealed class NotificationSchedule : INotifications, IDisposable
{
    private const string FileName = "notifications.json";

    private readonly FileBeside file;
    private readonly ScreenSlot screens;
    private readonly TimeProvider calendar;
    private readonly List<LocalNotification> scheduled;
    private bool hasOffered;

    public NotificationSchedule(DataFolder folder, ScreenSlot screens, TimeProvider calendar)
    {
        file = new FileBeside(folder, FileName);
        this.screens = screens;
        this.calendar = calendar;
        // A missing file gives an empty list, and null entries in the array are dropped.
        scheduled = [.. JsonText.Read<LocalNotification?[]>(folder.Read(FileName) ?? "[]")?.OfType<LocalNotification>() ?? []];
    }

    public void Schedule(LocalNotification notification)
    {
        // An id is held once: scheduling it again replaces the earlier notification.
        scheduled.RemoveAll(other => other.Id == notification.Id);
        scheduled.Add(notification);
        Save();
    }

    /// <summary>Waits until the schedule is on disk.</summary>
    public void Dispose() => file.Dispose();

    public void Cancel(int id) => Remove(notification => notification.Id == id);

    public void CancelAll() => Remove(_ => true);

    public void CheckOpening(Action<LocalNotification> opened)
    {
        if (hasOffered || screens.Current is null)
            return;

        // Set only once a screen exists, so a call made too early can be repeated; after that,
        // banners are offered once in a run.
        hasOffered = true;
        OfferOldest(calendar.GetLocalNow().DateTime, opened);
    }

    private void OfferOldest(DateTime start, Action<LocalNotification> opened)
    {
        // The start time stays fixed through the whole chain, so a notification that falls due
        // while banners are showing is not offered.
        if (scheduled.Where(notification => notification.Due <= start).MinBy(notification => notification.Due) is not { } due)
            return;

        screens.Current?.ShowBanner(due, wasClicked =>
        {
            // Removal comes first, or the next round would find the same one again. It fails if
            // the notification was cancelled while its banner was up, and a click then opens
            // nothing.
            if (Remove(notification => notification.Id == due.Id) && wasClicked)
                opened(due);
            OfferOldest(start, opened);
        });
    }

    private bool Remove(Predicate<LocalNotification> which)
    {
        if (scheduled.RemoveAll(which) == 0)
            return false;

        Save();
        return true;
    }

    private void Save()
    {
        // The text is made later on another thread when the folder is on disk, so it needs a copy
        // that further changes to the list cannot touch.
        LocalNotification[] snapshot = [.. scheduled];
        file.Write(() => JsonText.Write(snapshot));
    }
}
