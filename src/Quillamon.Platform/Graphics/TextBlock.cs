namespace Quillamon.Platform.Graphics;

/// <summary>
/// A text for the host to set: centred vertically in a box around the origin, wrapped at the box's width and shrunk
/// until it fits. All lengths are in canvas units.
/// </summary>
/// <param name="Markup">The text, with line breaks, &lt;size=12&gt; and &lt;color=#RRGGBB&gt;.</param>
public sealed record TextBlock(string Markup, float Size, Vector2 Box, Color Color)
{
    public TextAlign Align { get; init; }
    public Color OutlineColor { get; init; }

    /// <summary>How far the outline reaches beyond the letters.</summary>
    public float OutlineWidth { get; init; }

    /// <summary>A language tag such as "ja", which picks the face for the characters that the main one lacks.</summary>
    public string Language { get; init; } = "en";
}

/// <summary>Where the lines of a text sit in its box.</summary>
public enum TextAlign
{
    Centre,
    Left,
    Right,
}
