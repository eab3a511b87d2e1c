namespace Quillamon.Shell;

/// <summary>A widget with one look for each game mode. What is left empty is filled from the look it was built with.</summary>
public sealed class UIComponent : Component
{
    public Image? image;
    public Text? text;
    public Sprite?[] sprites = new Sprite?[Controller.TOTAL_MODE];
    public Color[] colorsForSprite = new Color[Controller.TOTAL_MODE];
    public Color[] colors = new Color[Controller.TOTAL_MODE];

    public void SetUp()
    {
        for (var mode = 0; image is not null && mode < Math.Min(sprites.Length, colorsForSprite.Length); mode++)
        {
            if (sprites[mode] is null)
                (sprites[mode], colorsForSprite[mode]) = (image.Sprite, image.Color);
        }
        for (var mode = 0; text is not null && mode < colors.Length; mode++)
        {
            if (colors[mode].A == 0)
                colors[mode] = text.Color;
        }
    }

    /// <summary>A mode without an entry leaves that part of the look as it is.</summary>
    public void Change(GameMode mode)
    {
        var index = (int)mode;
        if (index < sprites.Length)
            image?.Sprite = sprites[index];
        if (index < colorsForSprite.Length)
            image?.Color = colorsForSprite[index].A == 0 ? colorsForSprite[index].WithAlpha(1) : colorsForSprite[index];
        if (index < colors.Length)
            text?.Color = colors[index];
    }

    protected override void OnStart() => SetUp();
}
