/*
 * Builds the local services around one data folder, one screen slot and one event log, and offers
 * them as a set. The services share these objects, so a screen put in the slot is seen by each
 * service that was given it. The owner disposes this object to finish pending work.
 */
namespace Quillamon.LocalServices;

/// <summary>Puts together the desktop's answer to every outside service.</summary>
public sealed class DesktopServices : IDisposable
{
    private readonly SaveServerLocator saveServer;
    private readonly NotificationSchedule notifications;

    /// <exception cref="SettingsException">The data folder's settings.json holds a bad value.</exception>
    public DesktopServices(HostFacilities host)
    {
        var folder = new DataFolder(host.DataFolder, host.Report);
        // Loaded before the notification schedule starts its writer, so a bad settings file throws
        // with nothing left to dispose.
        var settings = SettingsFile.Load(folder);
        var screens = new ScreenSlot();
        var events = new EventLog(folder, host.Calendar);
        saveServer = new SaveServerLocator(settings.SaveServer, host);
        notifications = new NotificationSchedule(folder, screens, host.Calendar);
        Set = new ServiceSet
        {
            App = new DesktopApp(host, screens),
            Web = host.Web,
            Videos = new HouseVideos(screens),
            Analytics = events,
            RemoteConfig = new WebRemoteConfig(settings.RemoteConfig, host.Web),
            Social = new LocalProfile(folder, settings, screens, events, host.CopyText),
            Notifications = notifications,
            Leaderboard = new LocalLeaderboard(screens),
            SaveServer = saveServer,
            Settings = settings,
            Screens = screens,
        };
    }

    public ServiceSet Set { get; }

    public void Dispose()
    {
        // Blocks until the newest schedule has been written.
        notifications.Dispose();
        saveServer.Dispose();
    }
}
