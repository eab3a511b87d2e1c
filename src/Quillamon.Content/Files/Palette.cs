/*
 * Holds the outline width and the named colours for code that draws beside the art. The values are
 * written out here and not read from the pictures, so changing one leaves the pictures as they
 * were. The width is given in art pixels and divided into world units.
 */
namespace Quillamon.Content.Files;

/// <summary>The colours that code shares with the art.</summary>
public static class Palette
{
    /// <summary>The width of the ink outline, in world units.</summary>
    public const float InkWidth = 3.5f / View.ArtPixelsPerUnit;

    public static readonly Color Ink = Color.Hex(0x3b2440);
    public static readonly Color Cream = Color.Hex(0xfff3d9);
    public static readonly Color Brown = Color.Hex(0x9a7358);
    public static readonly Color Gold = Color.Hex(0xffd23f);
    public static readonly Color Pink = Color.Hex(0xff5f78);
    public static readonly Color Orange = Color.Hex(0xffb53d);
    public static readonly Color Lemon = Color.Hex(0xfff05a);
    public static readonly Color Blue = Color.Hex(0x58b8f0);
    public static readonly Color Violet = Color.Hex(0x9b82ec);
    public static readonly Color Green = Color.Hex(0x6fd05a);
    public static readonly Color DarkGreen = Color.Hex(0x1f6a36);
}
