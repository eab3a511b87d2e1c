namespace Quillamon.Content.Prefabs;

/// <summary>The art of one of the four worlds, kept in a folder of content/art/worlds.</summary>
/// <param name="Shade">The tint of the terrain deep down.</param>
/// <param name="Props">What grows or stands on the terrain.</param>
public sealed record WorldLook(string Folder, Color Shade, string[] Props)
{
    /// <summary>How many chapters each world has.</summary>
    public const int Chapters = 5;

    public static readonly WorldLook WestField = new("west-field", Color.Hex(0xa89cdc),
        ["daisies", "grass", "tulips", "bush", "toadstools", "fence", "sunflower"]);

    public static readonly WorldLook TideCoast = new("tide-coast", Color.Hex(0xb49cc4),
        ["dune-grass", "shell", "palm", "conch", "coral", "sandcastle", "parasol"]);

    public static readonly WorldLook CogWorks = new("cog-works", Color.Hex(0x9c94cc),
        ["lamp", "valve", "gauge", "cogs", "vent", "railing", "oil-can"]);

    public static readonly WorldLook MoonHollow = new("moon-hollow", Color.Hex(0xb4a4bc),
        ["glowcaps", "fern", "crystals", "crooked-tree", "lantern", "bellflower", "rune-stone"]);

    /// <summary>In the order of play.</summary>
    public static IReadOnlyList<WorldLook> All { get; } = [WestField, TideCoast, CogWorks, MoonHollow];

    public TerrainMaterial Material => new(Picture("fill"), Color.White, Shade);

    public static WorldLook OfLevel(int level) => All[Math.Clamp(LevelData.ChapterIndexOf(level) / Chapters, 0, All.Count - 1)];

    public Sprite Picture(string name) => Art.Get($"worlds/{Folder}/{name}");
}
