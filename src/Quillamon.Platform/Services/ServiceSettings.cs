namespace Quillamon.Platform.Services;

/// <summary>The addresses, links and keys of the outside services. An empty text means that none is set.</summary>
public sealed record ServiceSettings
{
    private const string WorldClock = "http://worldclockapi.com/api/json/utc/now";

    /// <summary>With none set, the host provides a server of its own.</summary>
    public string SaveServer { get; init; } = "";

    public string RemoteConfig { get; init; } = "";

    public string StoreLink { get; init; } = "";

    public string FanPageLink { get; init; } = "";

    /// <summary>The web clock's three sources. Each place in the list has a reply format of its own.</summary>
    public IReadOnlyList<string> TimeServers { get; init; } = ["", WorldClock, ""];

    /// <summary>Asked in turn to learn whether the internet can be reached.</summary>
    public IReadOnlyList<string> ProbeAddresses { get; init; } =
    [
        "https://raw.githubusercontent.com/github/gitignore/main/LICENSE",
        "http://www.bing.com/",
        "https://duckduckgo.com/",
        WorldClock,
    ];
}
