/*
 * Turns the settings file into a ServiceSettings, starting from the defaults and replacing one
 * value for each member found. Load handles the file, Parse the JSON and Apply each member, with
 * the address helpers checking values. Any problem ends the load with a SettingsException that
 * names the file, so no half-read settings are returned.
 */
using System.Text.Json;

namespace Quillamon.LocalServices;

/// <summary>Reads and checks the data folder's settings.json.</summary>
internal sealed class SettingsFile(string path)
{
    private const string Name = "settings.json";

    private static readonly JsonDocumentOptions HandWritten =
        new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };

    public static ServiceSettings Load(DataFolder folder)
    {
        if (!folder.Has(Name))
            return new ServiceSettings();

        var file = new SettingsFile(folder.PathOf(Name));
        // Has was true, so null here means that reading failed. Throwing keeps the player's own
        // choices from being silently replaced by defaults.
        return file.Parse(folder.Read(Name) ?? throw file.Bad("the file cannot be read"));
    }

    private ServiceSettings Parse(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text, HandWritten);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                throw Bad("the settings must be one JSON object");
            // Members are applied in file order, so when a name occurs twice the later value wins.
            return document.RootElement.EnumerateObject().Aggregate(new ServiceSettings(), Apply);
        }
        catch (JsonException error)
        {
            throw Bad($"line {error.LineNumber + 1} is not valid JSON");
        }
    }

    /// <summary>
    /// Names must match exactly, including case, so a misspelt setting is reported and not ignored.
    /// </summary>
    private ServiceSettings Apply(ServiceSettings settings, JsonProperty member) => member.Name switch
    {
        "saveServer" => settings with { SaveServer = ServerAddress(member) },
        "remoteConfig" => settings with { RemoteConfig = Address(member.Name, member.Value) },
        "storeLink" => settings with { StoreLink = Address(member.Name, member.Value) },
        "developerLink" => Unused(settings, member),
        "fanPageLink" => settings with { FanPageLink = Address(member.Name, member.Value) },
        "timeServers" => settings with { TimeServers = Addresses(member, settings.TimeServers.Count) },
        "probeAddresses" => settings with { ProbeAddresses = Addresses(member, settings.ProbeAddresses.Count) },
        _ => throw Bad($"there is no setting called \"{member.Name}\""),
    };

    /// <summary>Nothing in the game opens the maker's page, but a file that names one still loads, if the address is sound.</summary>
    private ServiceSettings Unused(ServiceSettings settings, JsonProperty member)
    {
        // Called only for its check, which throws on a bad address; the result is dropped.
        Address(member.Name, member.Value);
        return settings;
    }

    private string Address(string name, JsonElement value)
    {
        var text = JsonText.TextOf(value);
        return text.Length == 0 || WebAddress.Parse(text) is not null
            ? text
            : throw Bad($"\"{name}\" needs an http or https address in quotes, or \"\" for none");
    }

    private string ServerAddress(JsonProperty member)
    {
        var text = Address(member.Name, member.Value);
        // The first pattern refuses plain http to another machine but lets it through to a
        // loopback address. Whatever passes both checks loses its trailing slashes.
        return WebAddress.Parse(text) switch
        {
            { Scheme: "http", IsLoopback: false } =>
                throw Bad($"\"{member.Name}\" needs https unless the server is on this computer, since the access token goes to it"),
            { Query.Length: > 0 } or { Fragment.Length: > 0 } => throw Bad($"\"{member.Name}\" cannot hold a ? or a #"),
            _ => text.TrimEnd('/'),
        };
    }

    /// <summary>
    /// The limit is the length of the list held so far, at first the default one. With three
    /// defaults, a file may give none to three addresses; if it gives two and then repeats the
    /// member, the second list may hold at most two.
    /// </summary>
    private string[] Addresses(JsonProperty member, int most) =>
        member.Value.ValueKind == JsonValueKind.Array && member.Value.GetArrayLength() <= most
            ? [.. member.Value.EnumerateArray().Select(value => Address(member.Name, value))]
            : throw Bad($"\"{member.Name}\" needs a list of at most {most} addresses");

    private SettingsException Bad(string problem) => new($"{path}: {problem}.");
}
