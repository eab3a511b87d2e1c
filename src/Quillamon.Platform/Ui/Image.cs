namespace Quillamon.Platform.Ui;

/// <summary>
/// A picture in a box. A nine-slice picture covers the box, any other is fitted into it and keeps its shape, and
/// without a picture the box is plain colour.
/// </summary>
public sealed class Image(Sprite? sprite, Vector2 size) : Renderer, ISized
{
    public Sprite? Sprite { get; set; } = sprite;

    public Vector2 Size { get; set; } = size;

    /// <summary>How much is shown, from the left: 0 to 1. A nine-slice picture keeps both its ends.</summary>
    public float FillAmount
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    protected internal override void Draw(DrawList list)
    {
        if (FillAmount == 0)
            return;
        if (Sprite is { IsSliced: false, Bounds.Size: var own })
            list.DrawPart(Sprite, Filled(Rect.Centred(own * Math.Min(Size.X / own.X, Size.Y / own.Y))), Filled(Rect.Unit), Color);
        else
            list.DrawSprite(Sprite, Filled(Rect.Centred(Size)), Color);
    }

    private Rect Filled(Rect whole) => whole with { Max = whole.Max.WithX(float.Lerp(whole.Min.X, whole.Max.X, FillAmount)) };
}
