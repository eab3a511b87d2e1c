using System.Buffers;
using Microsoft.Xna.Framework.Graphics;
using Quillamon.Media.Pictures;

namespace Quillamon.Desktop.Drawing;

/// <summary>Where a raster lies on a page, in texture coordinates.</summary>
internal sealed record Region(TexturePage Page, Vector2 UvCorner, Vector2 UvSize, Vector2 Corner, Vector2 Size, float Scale)
{
    private static long made;

    /// <summary>Unlike any other region's, so that what is drawn from it is known apart from what was drawn before.</summary>
    public long Id { get; } = Interlocked.Increment(ref made);

    /// <inheritdoc cref="Raster.Cover"/>
    public Rect[]? Cover { get; init; }
}

/// <summary>One texture: a single raster, or an atlas that is filled shelf by shelf.</summary>
internal sealed class TexturePage(Texture2D texture) : IDisposable
{
    private readonly int width = texture.Width;
    private readonly int height = texture.Height;
    private readonly Skyline skyline = new(texture.Width, texture.Height);

    public TexturePage(GraphicsDevice device, int width, int height)
        : this(new Texture2D(device, width, height))
    {
    }

    public Texture2D Texture { get; } = texture;

    /// <summary>In an atlas, a white spot, with which plain colour is drawn without a change of texture.</summary>
    public Vector2? White { get; private set; }

    /// <summary>Whether the page is one raster without any transparency.</summary>
    public bool IsOpaque { get; private set; }

    public long LastDrawn { get; set; }

    /// <inheritdoc cref="Skyline.Filled"/>
    public float Filled => skyline.Filled;

    public long Bytes => (long)width * height * sizeof(uint);

    public static TexturePage Atlas(GraphicsDevice device, int width, int height)
    {
        var page = new TexturePage(device, width, height);
        var spot = page.TryPack(new Raster([uint.MaxValue], 1, 1), 1)!;
        page.White = spot.UvCorner + spot.UvSize / 2;
        return page;
    }

    public Region Fill(Raster raster, float scale)
    {
        Texture.SetData(raster.Buffer, 0, raster.Pixels.Length);
        IsOpaque = !raster.Pixels.ContainsAnyInRange(0u, Raster.OpaqueBlack - 1);
        return RegionOf(raster, 0, 0, scale);
    }

    /// <param name="tiling">The directions in which the raster repeats, whose far edges are therefore its neighbours.</param>
    public Region? TryPack(Raster raster, float scale, Tiling tiling = Tiling.None)
    {
        var (paddedWidth, paddedHeight) = (raster.Width + 2, raster.Height + 2);
        if (skyline.Place(paddedWidth, paddedHeight) is not { } corner)
            return null;
        var (left, top) = corner;
        var padded = Padded(raster, tiling);
        Texture.SetData(0, new(left, top, paddedWidth, paddedHeight), padded, 0, paddedWidth * paddedHeight);
        ArrayPool<uint>.Shared.Return(padded);
        return RegionOf(raster, left + 1, top + 1, scale);
    }

    public void Dispose() => Texture.Dispose();

    /// <summary>
    /// A border of one pixel all round, so that filtering never reaches a neighbour on the page: the outermost pixels
    /// repeated, or in a direction in which the raster repeats, those of the opposite edge.
    /// </summary>
    /// <returns>A buffer from the shared pool, which is to be given back; a new one each time would be large garbage.</returns>
    private static uint[] Padded(Raster raster, Tiling tiling)
    {
        var (width, height, stride) = (raster.Width, raster.Height, raster.Width + 2);
        var padded = ArrayPool<uint>.Shared.Rent(stride * (height + 2));
        var wrapsAcross = tiling.HasFlag(Tiling.Across);
        for (var y = 0; y < height + 2; y++)
        {
            var sourceRow = tiling.HasFlag(Tiling.Down) ? (y - 1 + height) % height : Math.Clamp(y - 1, 0, height - 1);
            var source = raster.Pixels.Slice(sourceRow * width, width);
            var row = padded.AsSpan(y * stride, stride);
            source.CopyTo(row[1..]);
            (row[0], row[^1]) = wrapsAcross ? (source[^1], source[0]) : (source[0], source[^1]);
        }
        return padded;
    }

    private Region RegionOf(Raster raster, int left, int top, float scale)
    {
        var (pageSize, size) = (new Vector2(width, height), new Vector2(raster.Width, raster.Height));
        return new Region(this, new Vector2(left, top) / pageSize, size / pageSize, raster.Corner, size, scale) { Cover = raster.Cover };
    }
}
