namespace Quillamon.Platform.Immediate;

/// <summary>A control's place, in points of the 540 x 960 window from its top left corner.</summary>
public readonly record struct GuiArea(float X, float Y, float Width, float Height)
{
    internal Rect OnCanvas => new(ToCanvas(X, Y + Height), ToCanvas(X + Width, Y));

    private static Vector2 ToCanvas(float x, float y) =>
        new Vector2(x, -y) * View.CanvasUnitsPerArtPixel + Canvas.Size * new Vector2(-0.5f, 0.5f);
}
