/*
 * Uploads two rasterised pictures once, then clears, draws and presents a fixed number of frames
 * on the caller's device, lapping a timer after each. FirstFramesBench reports the result after
 * the game's own frames, to show what the computer allows at the moment.
 */
using Microsoft.Xna.Framework.Graphics;
using Quillamon.Desktop.Drawing;
using Quillamon.Media.Pictures;

namespace Quillamon.Tools;

/// <summary>The yardstick for a frame: MonoGame alone, drawing a backdrop and 300 turning sprites.</summary>
internal static class BareLoop
{
    private const int Sprites = 300;
    private const int Frames = 300;

    public static double MedianFrame(GraphicsDevice device) => Run(device).Median;

    /// <returns>The time each frame was shown after the one before.</returns>
    public static Timings Run(GraphicsDevice device)
    {
        using var batch = new SpriteBatch(device);
        using var backdrop = Upload(device, SvgRasteriser.Rasterise(Art.Get("worlds/west-field/backdrop"), 1));
        using var sprite = Upload(device, SvgRasteriser.Rasterise(Art.Get("ui/star"), 1));
        var white = Microsoft.Xna.Framework.Color.White;
        var timings = new Timings();
        for (var frame = 0; frame < Frames; frame++)
        {
            device.Clear(white);
            batch.Begin();
            batch.Draw(backdrop, device.Viewport.Bounds, white);
            // Sets the stars 15 to a row, 34 apart across and 46 down: i = 16 is column 1 of row
            // 1, at (64, 86). The angle grows by 0.02 radians a frame, and each star is that much
            // ahead of the one before.
            for (var i = 0; i < Sprites; i++)
                batch.Draw(sprite, new Vector2(i % 15 * 34 + 30, i / 15 * 46 + 40), null, white, (frame + i) * 0.02f,
                    new Vector2(sprite.Width / 2), 1, default, 0);
            batch.End();
            device.Present();
            timings.Lap();
        }
        return timings;
    }

    private static Texture2D Upload(GraphicsDevice device, Raster raster)
    {
        var texture = new Texture2D(device, raster.Width, raster.Height);
        texture.SetData(raster.Buffer, 0, raster.Pixels.Length);
        return texture;
    }
}
