/*
 * Runs the save server on a temporary folder and talks to it over HTTP. Upload and Fetch both go
 * through Send, which adds the token and body, and StoredData reads back what the server holds for
 * the one user and game. Each test starts with an empty folder.
 */
using System.Text.Json;
using Quillamon.Platform.Web;
using Quillamon.SaveServer;

namespace Quillamon.Tests.SaveServer;

public sealed class SaveServerTests : IDisposable
{
    /// <summary>
    /// The user id below is this token's hash, so a request with another token, or none, is not the
    /// owner's.
    /// </summary>
    private const string Token = "abc";

    // The published SHA-256 of "abc", cut to 32 digits.
    private const string User = "ba7816bf8f01cfea414140de5dae2223";
    /// <summary>
    /// The quote, semicolons and spaces must pass through JSON, the URL and the store as plain
    /// text.
    /// </summary>
    private const string Game = "game'; DROP TABLE saves; --";

    private readonly TempFolder folder = new();
    private readonly HttpWeb web = new();
    private EmbeddedServer server;

    public SaveServerTests() => server = new EmbeddedServer(folder.Path);

    public void Dispose()
    {
        // The server is closed before the folder it works in is removed.
        server.Dispose();
        folder.Dispose();
    }

    [Fact]
    public async Task The_latest_upload_outlives_the_server_and_is_for_its_owner_only()
    {
        Assert.Equal(404, (await Fetch(Token)).Status);
        await Upload(Token, Body("first"));
        Assert.Equal("{\"message\":\"Save data successfully!\"}", (await Upload(Token, Body("second 二"))).Text);

        // The second server shares only the folder with the first, so the save must come from
        // disk.
        server.Dispose();
        server = new EmbeddedServer(folder.Path);

        Assert.Equal("second 二", await StoredData());
        Assert.Equal((401, 401), ((await Fetch(null)).Status, (await Fetch("another")).Status));
    }

    [Fact]
    public async Task A_refused_upload_leaves_the_stored_save_as_it_was()
    {
        await Upload(Token, Body("kept"));
        (string? Token, string Body, int Status)[] refusals =
        [
            (null, Body("lost"), 401),
            ("another", Body("lost"), 401),
            (Token, "", 400),
            (Token, "null", 400),
            (Token, Body("lost")[..^3], 400),
            (Token, Body(null), 400),
            (Token, Body(new { level = 1 }), 400),
            (Token, $"{{\"user_id\": \"{User}\", \"data\": \"lost\"}}", 400),
            (Token, Body(new string('x', 1 << 20)), 413),
        ];

        // The stored save is read after every refusal, so a failure points at the request that
        // changed it. Cutting three characters leaves unfinished JSON, and data of 1 << 20
        // characters exceeds 1 MiB once the other fields are added.
        foreach (var (token, body, status) in refusals)
        {
            Assert.Equal(status, (await Upload(token, body)).Status);
            Assert.Equal("kept", await StoredData());
        }
    }

    private static string Body(object? data) => JsonSerializer.Serialize(new { game_id = Game, user_id = User, data });

    private Task<WebReply> Upload(string? token, string body) => Send("/datas", token, body);

    private Task<WebReply> Fetch(string? token) => Send($"/datas/user/{User}/game/{Uri.EscapeDataString(Game)}", token, null);

    private Task<WebReply> Send(string path, string? token, string? body) =>
        web.Send(new WebQuery(server.Address + path) { BearerToken = token, JsonBody = body, Timeout = TimeSpan.FromSeconds(30) });

    /// <summary>
    /// The outer data is the stored record, the inner one the uploaded string.
    /// </summary>
    private async Task<string?> StoredData() =>
        JsonElement.Parse((await Fetch(Token)).Text).GetProperty("data").GetProperty("data").GetString();
}
