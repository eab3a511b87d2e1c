namespace Quillamon.Platform.Ui;

/// <summary>A text in a box, wrapped and shrunk to fit. It knows &lt;size&gt; and &lt;color&gt;.</summary>
public sealed class Text : Renderer, ISized
{
    private TextBlock? block;

    /// <summary>The language tag of all texts, which picks the face for Chinese, Japanese and Korean characters.</summary>
    public static string Language { get; set; } = "en";

    public string Value { get; set; } = "";

    public float FontSize { get; set; } = 12;

    public Vector2 Size { get; set; }

    public TextAlign Align { get; set; }

    public Color OutlineColor { get; set; }

    public float OutlineWidth { get; set; }

    /// <summary>Shows a whole number in plain digits.</summary>
    public void SetNumber(int number) => Value = number.ToString(System.Globalization.CultureInfo.InvariantCulture);

    protected internal override void Draw(DrawList list)
    {
        // Alpha goes into the tint, so that a fading text is not set anew in every frame.
        var solid = Color.WithAlpha(1);
        if (block is null
            || (block.Markup, block.Size, block.Box, block.Color) != (Value, FontSize, Size, solid)
            || (block.Align, block.OutlineColor, block.OutlineWidth, block.Language) != (Align, OutlineColor, OutlineWidth, Language))
        {
            block = new TextBlock(Value, FontSize, Size, solid)
            {
                Align = Align,
                OutlineColor = OutlineColor,
                OutlineWidth = OutlineWidth,
                Language = Language,
            };
        }

        list.AddText(block, Color.White.WithAlpha(Color.A));
    }
}
