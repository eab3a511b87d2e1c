namespace Quillamon.Content.Screens;

/// <summary>How a label looks. Vary one with <c>with</c>: <c>TextStyle.Outlined with { Size = 21, Color = Palette.Gold }</c>.</summary>
/// <param name="Size">The height of the letters, in canvas units; they shrink when the text does not fit its box.</param>
public sealed record TextStyle(float Size, Color Color, bool IsOutlined = false, TextAlign Align = TextAlign.Centre)
{
    /// <summary>A panel's main line.</summary>
    public static TextStyle Heading { get; } = new(17, Palette.Ink);

    /// <summary>Sentences and names on cream.</summary>
    public static TextStyle Body { get; } = new(12, Palette.Ink);

    /// <summary>Small brown print on cream.</summary>
    public static TextStyle Caption { get; } = new(8.5f, Palette.Brown);

    /// <summary>White, on dark pills and bars.</summary>
    public static TextStyle Light { get; } = new(11, Color.White);

    /// <summary>White with an ink outline, which reads on anything: buttons, ribbons, scenery.</summary>
    public static TextStyle Outlined { get; } = new(15, Color.White, IsOutlined: true);

    /// <summary>A prize in outlined gold.</summary>
    public static TextStyle Amount { get; } = new(21, Palette.Gold, IsOutlined: true);

    public TextStyle Left => this with { Align = TextAlign.Left };

    public TextStyle Right => this with { Align = TextAlign.Right };

    public TextStyle Sized(float size) => this with { Size = size };
}
