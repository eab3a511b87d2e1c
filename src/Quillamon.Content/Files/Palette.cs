namespace Quillamon.Content.Files;

/// <summary>The colours that code shares with the art.</summary>
public static class Palette
{
    /// <summary>The width of the ink outline, in world units.</summary>
    public const float InkWidth = 3.5f / View.ArtPixelsPerUnit;

    public static readonly Color Ink = Color.Hex(0x3b2440);
}
