namespace Quillamon.Platform.Graphics;

/// <summary>The 9:16 picture, in view units: world units as the resting camera shows them, y up, origin in the centre.</summary>
public static class View
{
    public const float Height = 15;
    public const float Width = Height * 9 / 16;

    /// <summary>Art is drawn for a window of 540 x 960 pixels.</summary>
    public const float ArtPixelsPerUnit = 64;

    public const float CanvasUnitsPerUnit = 32;
    public const float CanvasUnitsPerArtPixel = CanvasUnitsPerUnit / ArtPixelsPerUnit;

    public static Rect Bounds => Rect.Centred(new Vector2(Width, Height));
}
