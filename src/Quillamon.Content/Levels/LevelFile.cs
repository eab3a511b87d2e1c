using System.Text.Json;

namespace Quillamon.Content.Levels;

/// <summary>One level as it is authored in content/levels. See docs/levels.md.</summary>
/// <param name="Idea">What the player is meant to see, in a sentence.</param>
/// <param name="Solution">The cuts that win with three stars. They are also the hint, and their number is par.</param>
public sealed record LevelFile(string Idea, LevelRule Rule, IReadOnlyList<LevelObject> Objects, IReadOnlyList<SolutionCut> Solution)
{
    public bool Tutorial { get; init; }

    /// <summary>Whether a cut beyond par + 2 loses.</summary>
    public bool LimitsCuts { get; init; } = true;

    public static string NameOf(int level) => $"levels/{level:000}.json";

    /// <exception cref="ContentException">The file is missing or wrong.</exception>
    public static LevelFile Load(int level) => Parse(ContentFolder.Read(NameOf(level)), NameOf(level));

    /// <exception cref="ContentException">The text is not a sound level.</exception>
    public static LevelFile Parse(string json, string fileName = "level")
    {
        var file = ContentJson.Parse<Document>(json, fileName);
        LevelObject[] objects = [.. file.Objects.Select((entry, index) => LevelKinds.Read(entry, $"{fileName}, objects[{index}]"))];
        foreach (var (index, entry) in objects.Index())
        {
            if ((entry.FindFault() ?? FindBrokenLink(entry, objects)) is { } fault)
                throw new ContentException($"{fileName}, objects[{index}] ({entry.Kind})", fault);
        }
        if (file.Rule.Target < 1)
            throw new ContentException($"{fileName}, rule", "the target must be at least 1");
        return new LevelFile(file.Idea, file.Rule, objects, file.Solution) { Tutorial = file.Tutorial, LimitsCuts = file.LimitsCuts };
    }

    private static string? FindBrokenLink(LevelObject entry, LevelObject[] objects)
    {
        if (entry.Id is not null && objects.Count(other => other.Id == entry.Id) > 1)
            return $"the id \"{entry.Id}\" is used twice";
        var dangling = entry.References().FirstOrDefault(id => objects.All(other => other.Id != id));
        return dangling is null ? null : $"no object has the id \"{dangling}\"";
    }

    private sealed record Document(JsonElement[] Objects)
    {
        public string Idea { get; init; } = "";
        public LevelRule Rule { get; init; } = new();
        public SolutionCut[] Solution { get; init; } = [];
        public bool Tutorial { get; init; }
        public bool LimitsCuts { get; init; } = true;
    }
}
