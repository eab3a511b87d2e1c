/*
 * Turns a JSON entry of a level file into the record type whose KindAttribute bears the entry's
 * "kind". The table of types is gathered by reflection over the assembly of LevelObject, so a new
 * kind needs only the attribute on its record. LevelFile.Parse passes its entries to Read and
 * checks faults and links afterwards.
 */
using System.Reflection;
using System.Text.Json;

namespace Quillamon.Content.Levels;

/// <summary>Gives a <see cref="LevelObject"/> its name in level files.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true, Inherited = false)]
public sealed class KindAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}

/// <summary>Every kind of object that a level file can name.</summary>
public static class LevelKinds
{
    /// <summary>
    /// A type with two attributes gets two entries; a name used by two types makes ToDictionary
    /// throw.
    /// </summary>
    private static readonly Dictionary<string, Type> Types = typeof(LevelObject).Assembly.GetTypes()
        .SelectMany(type => type.GetCustomAttributes<KindAttribute>(), (type, kind) => (kind.Name, type))
        .ToDictionary();

    public static IEnumerable<string> Names => Types.Keys.Order();

    internal static LevelObject Read(JsonElement entry, string place)
    {
        // An entry that is no object, or lacks "kind", becomes "" and ends in the unknown-kind
        // error instead of a JSON exception.
        var kind = entry.ValueKind == JsonValueKind.Object && entry.TryGetProperty("kind", out var name) ? name.ToString() : "";
        if (!Types.TryGetValue(kind, out var type))
            throw new ContentException(place, $"unknown kind \"{kind}\"; the kinds are {string.Join(", ", Names)}");
        try
        {
            return (LevelObject)entry.Deserialize(type, ContentJson.Options)!;
        }
        catch (JsonException error)
        {
            throw new ContentException($"{place} ({kind})", $"{error.Path}: {error.Message}", error);
        }
    }
}
