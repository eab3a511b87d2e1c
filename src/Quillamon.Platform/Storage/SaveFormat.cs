using System.Text.Json;

namespace Quillamon.Platform.Storage;

/// <summary>The text of a save: one flat JSON object of key to number or string, in key order.</summary>
internal static class SaveFormat
{
    /// <summary>Returns null for a damaged save. Members that are neither numbers nor strings are left out.</summary>
    public static Dictionary<string, PreferenceValue>? Read(string path)
    {
        try
        {
            using var file = File.OpenRead(path);
            using var document = JsonDocument.Parse(file);
            var values = new Dictionary<string, PreferenceValue>();
            foreach (var member in document.RootElement.EnumerateObject())
            {
                if (member.Value.ValueKind == JsonValueKind.String)
                    values[member.Name] = new PreferenceValue(0, member.Value.GetString());
                else if (member.Value.ValueKind == JsonValueKind.Number && double.IsFinite(member.Value.GetDouble()))
                    values[member.Name] = new PreferenceValue(member.Value.GetDouble(), null);
            }

            return values;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            // The second is what a root that is no object, or a string that is not Unicode, throws.
            return null;
        }
    }

    public static void Write(Stream stream, IEnumerable<KeyValuePair<string, PreferenceValue>> values)
    {
        using var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true });
        json.WriteStartObject();
        foreach (var (key, value) in values.OrderBy(entry => entry.Key, StringComparer.Ordinal))
        {
            if (value.Text is not null)
                json.WriteString(key, value.Text);
            else if (value.IsFloat && !value.IsInt)
                json.WriteNumber(key, (float)value.Number);
            else
                json.WriteNumber(key, value.Number);
        }

        json.WriteEndObject();
    }
}
