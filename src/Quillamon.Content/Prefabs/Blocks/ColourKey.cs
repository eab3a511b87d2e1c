using System.Text.Json;

namespace Quillamon.Content.Prefabs;

/// <summary>
/// The tint and the symbol of a <see cref="BlockType"/>, the same on blocks, stars, crates and zones, so that colour
/// alone never decides a puzzle.
/// </summary>
public static class ColourKey
{
    public static Color Tint(BlockType type) => Color.Hex(type switch
    {
        BlockType.BrownWood => 0xc98a58,
        BlockType.Yellow => 0xffe14d,
        BlockType.Orange => 0xff9340,
        BlockType.BlueBery => 0x5fa8ff,
        BlockType.Green => 0x5ad07a,
        BlockType.Lavender => 0xb896f5,
        BlockType.Red => 0xff6b6b,
        BlockType.Grass => 0xb4e65a,
        BlockType.Brown => 0x9c6b55,
        BlockType.Wood => 0xf7dba8,
        _ => 0xf2b866u,
    });

    /// <summary>White with an ink edge, about 18 pixels across. Plain wood has none.</summary>
    public static Sprite? Symbol(BlockType type) => Picture(type, "");

    /// <summary>The symbol as a repeating pattern, of which every piece of a block keeps some.</summary>
    public static Sprite? Pattern(BlockType type) => Picture(type, "-tile");

    private static Sprite? Picture(BlockType type, string suffix) =>
        type == BlockType.Default ? null : Art.Get($"keys/{JsonNamingPolicy.CamelCase.ConvertName(type.ToString())}{suffix}");
}
