/*
 * Builds the recipes once, in the constructor, and serves them from memory. The files are all read
 * into one table before any recipe is resolved, so a recipe may be "like" one in another file.
 * Each then passes through Inherited, which merges in its ancestors' JSON, and Add, which fills
 * the layers from their instruments, deserialises the result and stores it or its variations.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Quillamon.Media.Synthesis;

/// <summary>The recipes of a folder of JSON files, by clip name; content/sounds/README.md describes the format.</summary>
public sealed class RecipeBook
{
    private const string InstrumentsFile = "instruments.json";

    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        Converters = { new JsonStringEnumConverter() },
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    private readonly SortedDictionary<string, JsonObject> written = new(StringComparer.Ordinal);
    private readonly SortedDictionary<string, Recipe> recipes = new(StringComparer.Ordinal);
    private readonly JsonObject instruments;

    public RecipeBook(string folder)
    {
        instruments = Read(Path.Combine(folder, InstrumentsFile));
        var files = Directory.EnumerateFiles(folder, "*.json", SearchOption.AllDirectories);
        foreach (var (name, recipe) in files.Where(file => Path.GetFileName(file) != InstrumentsFile).SelectMany(Read))
        {
            if (!written.TryAdd(name, recipe!.AsObject()))
                throw new ContentException("sounds", $"there are two recipes called {name}");
        }
        foreach (var name in written.Keys)
            Add(name, Inherited(name));
    }

    public IReadOnlyDictionary<string, Recipe> Recipes => recipes;

    /// <summary>
    /// The source must be a private copy, as Inherited gives, because taking and filling change it.
    /// </summary>
    private void Add(string name, JsonObject source)
    {
        var variations = Take(source, "variations")?.GetValue<int>() ?? 0;
        var lead = Take(source, "instrument");
        foreach (var layer in source["layers"]!.AsArray().Select(layer => layer!.AsObject()))
        {
            if ((Take(layer, "instrument") ?? lead)?.GetValue<string>() is not { } instrument)
                continue;
            var tone = instruments[instrument] ?? throw new ContentException($"sounds, {name}", $"no instrument is called {instrument}");
            Fill(layer, tone.AsObject());
        }

        var recipe = source.Deserialize<Recipe>(Format)! with { Seed = SeedOf(name) };
        // With 3 variations, "laser" yields laser1, laser2 and laser3 but no plain laser; a name
        // already taken throws.
        if (variations == 0)
            recipes.Add(name, recipe);
        for (var number = 1; number <= variations; number++)
            recipes.Add(name + number, recipe.Variation(SeedOf(name + number) * number));
    }

    private JsonObject Inherited(string name)
    {
        // The clone keeps the written form intact for other recipes that inherit from it. The
        // nearest ancestor wins, and "variations" is inherited like any other key.
        var source = written[name].DeepClone().AsObject();
        if (Take(source, "like") is { } parent)
            Fill(source, Inherited(parent.GetValue<string>()));
        return source;
    }

    /// <summary>
    /// Only keys missing at the top level are filled, so a child's own "layers" replaces its
    /// parent's whole array. Values are cloned because a JSON node can have only one parent.
    /// </summary>
    private static void Fill(JsonObject target, JsonObject defaults)
    {
        foreach (var (key, value) in defaults)
            target.TryAdd(key, value?.DeepClone());
    }

    /// <summary>
    /// Removing "like" and "variations" matters: Recipe has no such members, and Format rejects
    /// unknown ones.
    /// </summary>
    private static JsonNode? Take(JsonObject source, string key)
    {
        var value = source[key];
        source.Remove(key);
        return value;
    }

    private static JsonObject Read(string file) => JsonNode.Parse(File.ReadAllText(file))!.AsObject();

    /// <summary>A string's own hash code differs from run to run.</summary>
    private static int SeedOf(string name) => name.Aggregate(17, (seed, letter) => unchecked(seed * 31 + letter));
}
