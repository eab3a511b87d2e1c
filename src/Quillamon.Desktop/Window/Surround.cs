/*
 * Paints only the part of the window outside the view. Draw splits that part into four strips,
 * clips the list to one at a time and repeats the same wallpaper and shadow in each, so nothing
 * lands on the view.
 */
using Quillamon.Desktop.Drawing;

namespace Quillamon.Desktop.Window;

/// <summary>
/// What fills a window beside, or above and below, the 9:16 view: a quiet wallpaper on which the view casts a shadow.
/// </summary>
internal static class Surround
{
    private const float ShadowReach = 0.6f;

    private static readonly Color Shadow = Color.Hex(0x1d1022, 0.6f);

    public static void Draw(DrawList list, Framing framing)
    {
        list.Clear();
        var (window, view) = (framing.Bounds, View.Bounds);
        ReadOnlySpan<Rect> strips =
        [
            new(window.Min.X, view.Min.Y, view.Min.X, view.Max.Y),
            new(view.Max.X, view.Min.Y, window.Max.X, view.Max.Y),
            new(window.Min.X, window.Min.Y, window.Max.X, view.Min.Y),
            new(window.Min.X, view.Max.Y, window.Max.X, window.Max.Y),
        ];
        foreach (var strip in strips)
        {
            // A strip under half a pixel thick is skipped: 0.01 units at 40 pixels per unit is 0.4
            // pixels.
            if (Math.Min(strip.Size.X, strip.Size.Y) * framing.PixelsPerUnit < 0.5f)
                continue;
            list.Clip = strip;
            list.DrawTiled(Art.Get("window/wallpaper"), window, Vector2.Zero, Color.White);
            DrawShadow(list, view.Corners());
        }
    }

    private static void DrawShadow(DrawList list, Vector2[] corners)
    {
        int Inner(int i) => list.AddVertex(corners[i % 4], default, Shadow.Pack());
        // Moves a corner away from the origin on both axes, so (-4, 7) becomes (-4.6, 7.6). This
        // needs a view that surrounds the origin. Colour 0 makes the shadow fade out.
        int Outer(int i) => list.AddVertex(corners[i % 4] + Vector2.CopySign(new Vector2(ShadowReach), corners[i % 4]), default, 0);

        list.Use(null);
        for (var i = 0; i < corners.Length; i++)
            list.AddQuad(Inner(i), Outer(i), Outer(i + 1), Inner(i + 1));
    }
}
