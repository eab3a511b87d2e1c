using System.Text.Json;

namespace Quillamon.Platform.Web;

/// <summary>Reads JSON that came from outside, where nonsense is to be expected and reads as null.</summary>
public static class JsonText
{
    private static readonly JsonSerializerOptions Options = new() { IncludeFields = true, RespectNullableAnnotations = true };

    public static T? Read<T>(string text)
        where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(text, Options);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>An object's members in the order in which they were written.</summary>
    public static OrderedDictionary<string, JsonElement>? ReadMembers(string text) => Read<OrderedDictionary<string, JsonElement>>(text);

    /// <summary>A string's own text, or any other value as JSON.</summary>
    public static string TextOf(JsonElement value) =>
        value.ValueKind == JsonValueKind.String ? Read<string>(value.GetRawText()) ?? "" : value.GetRawText();

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Options);
}
