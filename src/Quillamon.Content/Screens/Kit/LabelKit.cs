namespace Quillamon.Content.Screens;

/// <summary>Texts. A label has a box, <c>width</c> wide and <c>lines</c> high, and wraps and shrinks to stay inside it.</summary>
public static class LabelKit
{
    /// <summary>The width of a popup's inside.</summary>
    public const float FullWidth = 180;

    private const float LineHeight = 1.4f;
    private const float OutlineShare = 0.12f;

    /// <summary>A label that code fills: <c>Label(out panel.coinText, TextStyle.Amount, 60)</c>.</summary>
    public static Node Label(out Text text, TextStyle? style = null, float width = FullWidth, int lines = 1)
    {
        text = new Text();
        return new Node("Label").With(text).Styled(style ?? TextStyle.Body, width, lines);
    }

    /// <summary>A label that is the same in every language, such as a number.</summary>
    public static Node Label(string value, TextStyle? style = null, float width = FullWidth, int lines = 1)
    {
        var label = Label(out var text, style, width, lines);
        text.Value = value;
        return label;
    }

    /// <summary>A label that shows a key of the language files.</summary>
    public static Node Localised(string key, TextStyle? style = null, float width = FullWidth, int lines = 1) =>
        Label("", style, width, lines).Named(key).With(new LanguageComponent(key, key));

    /// <summary>Gives a label another look and box, as ribbons and buttons do with the labels they are handed.</summary>
    public static Node Styled(this Node label, TextStyle style, float width, int lines = 1)
    {
        var text = label.Get<Text>();
        (text.FontSize, text.Color, text.Align) = (style.Size, style.Color, style.Align);
        (text.OutlineColor, text.OutlineWidth) = (Palette.Ink, style.IsOutlined ? style.Size * OutlineShare : 0);
        text.Size = new Vector2(width, style.Size * LineHeight * lines + 2 * text.OutlineWidth);
        return label;
    }
}
