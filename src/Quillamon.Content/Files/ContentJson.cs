/*
 * Parses authored JSON with one shared set of strict options and reports mistakes as
 * ContentException with the file's name. Read fetches the text from the content folder and hands
 * it to Parse, which also takes text that a caller already holds. Two converters let points and
 * rectangles be written as bare arrays, and both rely on ReadNumbers to check the length.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quillamon.Content.Files;

/// <summary>Reads authored JSON strictly: an unknown or missing member is a mistake, not a default. Points are [x, y].</summary>
public static class ContentJson
{
    /// <summary>
    /// A record parameter without a default value must be present in the file, so giving one a
    /// default is what makes it optional. Null is refused for members not marked nullable.
    /// </summary>
    public static JsonSerializerOptions Options { get; } = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        Converters = { new JsonStringEnumConverter(JsonNamingPolicy.CamelCase), new PointConverter(), new RectConverter() },
    };

    /// <summary>Reads a file named from the content folder.</summary>
    public static T Read<T>(string relativePath) => Parse<T>(ContentFolder.Read(relativePath), relativePath);

    public static T Parse<T>(string json, string fileName)
    {
        try
        {
            // The JSON text null parses without an error, so it has to be refused here. The filter
            // below lets this ContentException through unchanged.
            return JsonSerializer.Deserialize<T>(json, Options) ?? throw new ContentException(fileName, "it is empty");
        }
        catch (Exception error) when (error is JsonException or NotSupportedException)
        {
            var place = error is JsonException { LineNumber: { } line } at ? $"line {line + 1}, {at.Path}: " : "";
            throw new ContentException(fileName, place + error.Message, error);
        }
    }

    /// <summary>
    /// Null or a wrong length throws a JsonException, which Parse catches and rethrows with the
    /// file's name.
    /// </summary>
    private static float[] ReadNumbers(ref Utf8JsonReader reader, int count) =>
        JsonSerializer.Deserialize<float[]>(ref reader) is { } numbers && numbers.Length == count
            ? numbers
            : throw new JsonException($"expected {count} numbers");

    private sealed class PointConverter : JsonConverter<Vector2>
    {
        public override Vector2 Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            new(ReadNumbers(ref reader, 2));

        public override void Write(Utf8JsonWriter writer, Vector2 value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, new[] { value.X, value.Y });
    }

    /// <summary>[left, bottom, right, top].</summary>
    private sealed class RectConverter : JsonConverter<Rect>
    {
        /// <summary>
        /// The sides must also be in order, so [0, 0, 0, 1] is refused for having no width.
        /// </summary>
        public override Rect Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            ReadNumbers(ref reader, 4) is [var left, var bottom, var right, var top] && left < right && bottom < top
                ? new Rect(left, bottom, right, top)
                : throw new JsonException("expected [left, bottom, right, top]");

        /// <summary>
        /// Keeps the order that Read expects, so a written rectangle can be read back.
        /// </summary>
        public override void Write(Utf8JsonWriter writer, Rect value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, new[] { value.Min.X, value.Min.Y, value.Max.X, value.Max.Y });
    }
}
