namespace Quillamon.Services;

/// <summary>The outcome of one request to the save server.</summary>
public sealed record GameData(string result, string? data, string? message, int code)
{
    public const int Usable = 1;
    public const int Failed = -1;

    /// <summary>A reply with a "message" is never usable data, though the message may tell of a successful upload.</summary>
    public static GameData From(WebReply reply) => reply.Status switch
    {
        200 when JsonText.ReadMembers(reply.Text) is { } members => members.TryGetValue("message", out var message)
            ? new GameData(reply.Text, null, JsonText.TextOf(message), Failed)
            : new GameData(reply.Text, members.TryGetValue("data", out var data) ? JsonText.TextOf(data) : "", "OK", Usable),
        404 => new GameData(reply.Text, null, "NO SAVE", Usable),
        _ => new GameData(reply.Text, null, null, Failed),
    };
}
