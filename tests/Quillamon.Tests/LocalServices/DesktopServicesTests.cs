/*
 * Runs the desktop services against real files in a temporary folder and checks what they refuse,
 * what they write and how they cope with files they cannot use. Most tests put files in the folder
 * first and then call Open, which gives services that record opened links and warnings. The
 * reminder test builds DesktopServices itself, because it needs its own report callback to see
 * which thread a write failed on.
 */
using Quillamon.Driver;
using System.Text.Json;
using Quillamon.LocalServices;

namespace Quillamon.Tests.LocalServices;

public sealed class DesktopServicesTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test and disposes it afterwards, so no test
    /// sees another's files.
    /// </summary>
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// In the first case the colon is missing on the second line. Names are matched by case, so
    /// "saveserver" is unknown although "saveServer" exists.
    /// </summary>
    [Theory]
    [InlineData("{\n\"storeLink\" 1}", "line 2")]
    [InlineData("[]", "one JSON object")]
    [InlineData("""{"saveserver": ""}""", "no setting called \"saveserver\"")]
    [InlineData("""{"storeLink": "file:///etc/passwd"}""", "\"storeLink\" needs an http")]
    [InlineData("""{"remoteConfig": 5}""", "\"remoteConfig\" needs an http")]
    [InlineData("""{"developerLink": "ftp://example.com"}""", "\"developerLink\" needs an http")]
    [InlineData("""{"saveServer": "http://saves.example.com"}""", "needs https")]
    [InlineData("""{"timeServers": "https://example.com"}""", "needs a list")]
    public void A_bad_setting_is_named_in_one_clear_line(string settings, string complaint)
    {
        File.WriteAllText(folder["settings.json"], settings);

        var error = Assert.Throws<SettingsException>(Open);

        Assert.Contains(complaint, error.Message);
        Assert.StartsWith(folder["settings.json"], error.Message);
    }

    [Theory]
    [InlineData("file:///etc/passwd"), InlineData("/bin/sh"), InlineData("--help"), InlineData("javascript:alert(1)")]
    public void Only_web_addresses_reach_the_browser(string link)
    {
        using var services = Open();

        Assert.False(services.Set.App.OpenLink(link));
        Assert.Empty(services.OpenedLinks);
    }

    [Fact]
    public void The_event_log_keeps_its_newest_lines_within_a_bound()
    {
        using var services = Open();

        for (var i = 0; i < 2000; i++)
            services.Set.Analytics.LogEvent($"{new string('x', 1000)}{i}");

        // Over 2 million characters were logged. The sizes of all files are added up, so moving
        // old lines to another file does not get round the bound.
        Assert.InRange(new DirectoryInfo(folder.Path).GetFiles().Sum(file => file.Length), 250_000, 530_000);
        Assert.EndsWith("x1999", File.ReadLines(folder["events.log"]).Last());
    }

    [Fact]
    public async Task Files_that_are_damaged_or_cannot_be_written_stop_nothing()
    {
        // Three kinds of damage, made before the services open: a list with a null and an
        // incomplete entry, a file where a folder is wanted, and a folder where a file is wanted.
        File.WriteAllText(folder["notifications.json"], "[null, {\"Id\": 1}]");
        File.WriteAllText(folder["cloud"], "in the way");
        Directory.CreateDirectory(folder["events.log"]);
        using var services = Open();

        services.Set.Analytics.LogEvent("ONE");
        services.Set.Social.LogAppEvent("TWO");
        services.Set.Notifications.CancelAll();

        Assert.Null(await services.Set.SaveServer.Locate());
        // The count is exact, so a warning that is repeated or missing fails the test too.
        Assert.Equal(2, services.Warnings.Count);
    }

    [Fact]
    public void Reminders_are_written_beside_the_frame_and_are_all_on_disk_once_the_game_closes()
    {
        // A folder in the file's place makes every write fail, and the failure is reported from the thread that wrote.
        var blocked = new TempFolder();
        Directory.CreateDirectory(blocked["notifications.json"]);
        var reportedFrom = new List<int>();
        using (var services = new DesktopServices(Facilities(blocked.Path, problem =>
        {
            // The report comes from another thread, hence the lock. Other problems are passed
            // over, so that the single entry expected below is the failed reminder write.
            lock (reportedFrom)
            {
                if (problem.Contains("notifications.json", StringComparison.Ordinal))
                    reportedFrom.Add(Environment.CurrentManagedThreadId);
            }
        })))
        {
            services.Set.Notifications.Schedule(Reminder(1));
        }
        // Only after the services are closed, since closing them finishes the writes still
        // waiting.
        blocked.Dispose();
        Assert.NotEqual(Environment.CurrentManagedThreadId, Assert.Single(reportedFrom));

        using (var services = new DesktopServices(Facilities(folder.Path, _ => { })))
        {
            foreach (var id in Enumerable.Range(1, 6))
                services.Set.Notifications.Schedule(Reminder(id));
        }
        Assert.Equal(6, JsonDocument.Parse(File.ReadAllText(folder["notifications.json"])).RootElement.GetArrayLength());
    }

    private static HostFacilities Facilities(string dataFolder, Action<string> report) => new()
    {
        DataFolder = dataFolder,
        Quit = () => { },
        CopyText = _ => false,
        Report = report,
        Web = new LoopbackWeb(),
    };

    private static LocalNotification Reminder(int id) => new()
    {
        Id = id,
        Due = DateTime.Now.AddDays(id),
        Title = "Quillamon",
        Text = $"Reminder {id}",
        Info = "CLAIM!",
        Extras = new Dictionary<string, string>(),
    };

    private DriverServices Open() => new(folder.Path, TimeProvider.System);
}
