using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Quillamon.Media.Pictures;

/// <summary>Turns the art into pixels, on any thread. Each file is parsed once.</summary>
public static class SvgRasteriser
{
    private const int LongestSide = 4096;

    private static readonly ConcurrentDictionary<Sprite, Lazy<SKPicture>> Pictures = new();

    public static SKPicture Parse(Sprite sprite) => Pictures.GetOrAdd(sprite, static sprite => new(() => Read(sprite))).Value;

    /// <param name="scale">Pixels to an art pixel.</param>
    public static Raster Rasterise(Sprite sprite, float scale)
    {
        var picture = Parse(sprite);
        var size = Vector2.Clamp(Vector2.Round(sprite.Bounds.Size * scale), Vector2.One, new Vector2(LongestSide));
        return Raster.Paint((int)size.X, (int)size.Y, canvas =>
        {
            canvas.Scale(size.X / picture.CullRect.Width, size.Y / picture.CullRect.Height);
            canvas.DrawPicture(picture);
        });
    }

    private static SKPicture Read(Sprite sprite)
    {
        using var svg = new SKSvg();
        var loaded = svg.Load(Art.PathOf(sprite.Name)) ?? throw new ContentException(Art.PathOf(sprite.Name), "it cannot be drawn");

        // A recording of its own outlives the parsed document, which is many times its size.
        using var recorder = new SKPictureRecorder();
        var bounds = loaded.CullRect;
        loaded.Playback(recorder.BeginRecording(bounds));
        return recorder.EndRecording();
    }
}
