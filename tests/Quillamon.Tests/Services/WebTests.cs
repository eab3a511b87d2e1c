/*
 * Checks the game's web requests against a FakeSite on loopback: the clock's time sources, the
 * probe behind internet buttons, the remote heart pack table and the time limit of a request. The
 * answers are set before a game starts, since the heart pack table is fetched during the start.
 */
using Quillamon.Driver;

namespace Quillamon.Tests.Services;

public sealed class WebTests : IDisposable
{
    private const string First = """{"0":0,"1":0,"2":0,"3":0,"4":0,"5":0,"6":0,"7":0,"8":0,"now":"2021-03-07T18:05:41Z"}""";
    private const string Second = """{"id":"1","now":"2022-03-07T18:05Z"}""";
    private const string Third = """{"a":0,"b":0,"day":"07","month":3,"c":0,"year":2023,"hour":"18","minute":5}""";

    private readonly FakeSite site = new();

    public void Dispose() => site.Dispose();

    /// <summary>
    /// Each source is read in its own format: in the third row the text meant for the second source
    /// is refused from the first, the empty object fails too, and the year comes from the third,
    /// 2023.
    /// </summary>
    [Theory]
    [InlineData(First, Second, Third, 2021)]
    [InlineData("", Second, Third, 2022)]
    [InlineData(Second, "{}", Third, 2023)]
    [InlineData("<html>", """{"id":1,"now":"0001-01-01T00:00Z"}""", "", null)]
    [InlineData("[1]", """{"id":1,"now":"2022-13-40T18:05Z"}""", First, null)]
    public void The_clock_takes_the_first_source_that_makes_sense(string first, string second, string third, int? year)
    {
        site.Answer = path => new WebReply(200, path switch { "/1" => first, "/2" => second, _ => third });
        using var home = new Installation(new { timeServers = new[] { site.Address + "/1", site.Address + "/2", site.Address + "/3" } });
        using var game = home.Start();
        List<DateTime> times = [];

        MasterControl.Instance.Run(MasterControl.Instance.GetRealTime(times.Add));
        game.Run(0.1f);

        // Seconds are dropped, so 18:05:41 gives 18:05:00. When no source makes sense the callback
        // is not called at all.
        Assert.Equal(year is null ? [] : [new DateTime(year.Value, 3, 7, 18, 5, 0)], times);
    }

    [Theory]
    [InlineData(200, false), InlineData(502, true)]
    public void A_button_that_needs_the_internet_complains_only_when_no_probe_address_answers(int lastStatus, bool complains)
    {
        // A dead address, a blank one and a 200 with an empty body do not count as an answer, so
        // the last address alone decides.
        site.Answer = path => path == "/last" ? new WebReply(lastStatus, "hello") : new WebReply(200, "");
        using var home = new Installation(
            new { probeAddresses = new[] { FakeSite.Down, "", site.Address + "/empty", site.Address + "/last" } });
        using var game = home.Start();
        game.Find("Overlay Canvas").Add(IconButton("Link", Icons.Play, null).With(new CheckInternet()));

        game.Click("Link");
        game.Run(0.2f);

        Assert.Equal(complains, game.IsShown("NoConnection"));
    }

    [Theory]
    [InlineData(200, """{"heartpack_rate":"0,7,60"}""", "0,7,60"), InlineData(200, "junk", "1,2,3"), InlineData(503, "{}", "1,2,3")]
    public void The_remote_heart_pack_table_replaces_the_stored_one_only_when_the_fetch_works(int status, string document, string table)
    {
        site.Answer = _ => new WebReply(status, document);
        using var home = new Installation(new { remoteConfig = site.Address });
        using var game = home.Start(() => PrefInfo.SetHeartPackRate("1,2,3"));

        Assert.Equal(table, PrefInfo.GetHeartPackRate());
        Assert.Equivalent(HeartPackTable.Parse(table), Controller.Instance.HeartPacks);
    }

    [Fact]
    public async Task A_silent_server_holds_up_nobody_and_ends_as_no_reply()
    {
        site.Answer = _ => null;

        var request = new HttpWeb().Send(new WebQuery(site.Address) { Timeout = TimeSpan.FromSeconds(0.5) });

        // Send has returned while the reply is still open, so the caller is not blocked. The half
        // second then ends it.
        Assert.False(request.IsCompleted);
        Assert.Equal(WebReply.None, await request);
    }
}
