using Quillamon.Driver;
using Quillamon.LocalServices;

namespace Quillamon.Tests.LocalServices;

public sealed class DesktopServicesTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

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

        Assert.InRange(new DirectoryInfo(folder.Path).GetFiles().Sum(file => file.Length), 250_000, 530_000);
        Assert.EndsWith("x1999", File.ReadLines(folder["events.log"]).Last());
    }

    [Fact]
    public async Task Files_that_are_damaged_or_cannot_be_written_stop_nothing()
    {
        File.WriteAllText(folder["notifications.json"], "[null, {\"Id\": 1}]");
        File.WriteAllText(folder["cloud"], "in the way");
        Directory.CreateDirectory(folder["events.log"]);
        using var services = Open();

        services.Set.Analytics.LogEvent("ONE");
        services.Set.Social.LogAppEvent("TWO");
        services.Set.Notifications.CancelAll();

        Assert.Null(await services.Set.SaveServer.Locate());
        Assert.Equal(2, services.Warnings.Count);
    }

    private DriverServices Open() => new(folder.Path, TimeProvider.System);
}
