namespace Quillamon.Platform.Web;

/// <summary>One request: a GET, or a POST when it has a body. A class, not a record, so that printing it cannot leak the token.</summary>
public sealed class WebQuery(string address)
{
    public string Address { get; } = address;

    public string? JsonBody { get; init; }

    public string? BearerToken { get; init; }

    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(4);
}
