using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quillamon.Desktop.Drawing;

/// <summary>A picture as pixels: premultiplied, red in the lowest byte, rows from the top.</summary>
public sealed record Raster(uint[] Pixels, int Width, int Height)
{
    /// <summary>The lowest pixel value that is opaque.</summary>
    public const uint OpaqueBlack = 0xFF000000;

    /// <summary>For a text, the place of its top left pixel from the centre of its box, in pixels, y down.</summary>
    public Vector2 Corner { get; init; }

    private SKImageInfo Format => new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);

    public static Raster Blank(int width, int height) => new(new uint[width * height], width, height);

    public static Raster Paint(int width, int height, Action<SKCanvas> paint)
    {
        var raster = Blank(width, height);
        using var pin = raster.Pixels.AsMemory().Pin();
        using var surface = SKSurface.Create(raster.Format, Marshal.UnsafeAddrOfPinnedArrayElement(raster.Pixels, 0));
        paint(surface.Canvas);
        return raster;
    }

    /// <summary>Paints this picture pixel for pixel.</summary>
    public void PaintOn(SKCanvas canvas, float left, float top)
    {
        using var image = ToImage();
        canvas.DrawImage(image, left, top, SKSamplingOptions.Default);
    }

    public void SavePng(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var image = ToImage();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.AsSpan());
    }

    private SKImage ToImage() => SKImage.FromPixelCopy(Format, MemoryMarshal.AsBytes(Pixels.AsSpan()));
}
