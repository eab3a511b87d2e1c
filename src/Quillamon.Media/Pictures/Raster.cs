using System.Buffers;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quillamon.Media.Pictures;

/// <summary>A picture as pixels: premultiplied, red in the lowest byte, rows from the top.</summary>
/// <param name="Buffer">Begins with the pixels, and may be longer.</param>
public sealed record Raster(uint[] Buffer, int Width, int Height)
{
    /// <summary>The lowest pixel value that is opaque.</summary>
    public const uint OpaqueBlack = 0xFF000000;

    /// <summary>For a text, the place of its top left pixel from the centre of its box, in pixels, y down.</summary>
    public Vector2 Corner { get; init; }

    /// <summary>Where it shows anything, if that is worth drawing alone: see <see cref="Drawing.Cover"/>.</summary>
    public Rect[]? Cover { get; init; }

    public Span<uint> Pixels => Buffer.AsSpan(0, Width * Height);

    private SKImageInfo Format => new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);

    public static Raster Blank(int width, int height)
    {
        var raster = new Raster(ArrayPool<uint>.Shared.Rent(width * height), width, height);
        raster.Pixels.Clear();
        return raster;
    }

    public static Raster Paint(int width, int height, Action<SKCanvas> paint)
    {
        var raster = Blank(width, height);
        using var pin = raster.Buffer.AsMemory().Pin();
        using var surface = SKSurface.Create(raster.Format, Marshal.UnsafeAddrOfPinnedArrayElement(raster.Buffer, 0));
        paint(surface.Canvas);
        return raster;
    }

    /// <summary>Lets the next raster have the buffer, which ends this one. A backdrop's would lie as garbage for long.</summary>
    public void Recycle() => ArrayPool<uint>.Shared.Return(Buffer);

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

    private SKImage ToImage() => SKImage.FromPixelCopy(Format, MemoryMarshal.AsBytes(Pixels));
}
