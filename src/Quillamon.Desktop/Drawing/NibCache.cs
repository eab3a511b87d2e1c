using Quillamon.Media.Pictures;

namespace Quillamon.Desktop.Drawing;

/// <summary>
/// Keeps the nib that plain lines are drawn with on the atlases, made for each width it is seen at, so that its rim
/// fades over one screen pixel however wide the line. A line takes the nib from the atlas in hand where it can, as
/// plain colour takes the white spot, so that an outline shares the draw call of what it outlines.
/// </summary>
internal sealed class NibCache(TexturePool pool)
{
    /// <summary>Sizes that differ by less than this ratio share a nib, whose rim then fades over a little more or less.</summary>
    private const double SizeStep = 1.02;

    private const float Smallest = 2;

    /// <summary>
    /// Texels to a screen pixel. Drawn from these, the rim's ramp is straight wherever a pixel's centre falls, as it
    /// would be between a triangle's corners; drawn from one a pixel, it would show as a blur.
    /// </summary>
    private const float Detail = 4;

    /// <summary>The most texels across, with the border, which any atlas has a shelf for. A wider line has a softer rim.</summary>
    private const int Largest = 256;

    private readonly Dictionary<(TexturePage Page, int Size), Region> onPages = [];
    private readonly Dictionary<int, Region> anywhere = [];

    /// <param name="diameter">The nib's size on the screen, in pixels.</param>
    /// <param name="inHand">The page that the triangles before it are drawn from.</param>
    public Region Get(float diameter, TexturePage? inHand)
    {
        var size = (int)Math.Round(Math.Log(Math.Max(diameter, Smallest)) / Math.Log(SizeStep));
        var page = inHand is { White: not null, Texture.IsDisposed: false } ? inHand : null;
        Region? region;
        if (page is null)
            region = Anywhere(size);
        else if (!onPages.TryGetValue((page, size), out region) || region.Page.Texture.IsDisposed)
        {
            var raster = Rasterise(SizeOf(size));
            region = page.TryPack(raster, 1) ?? Anywhere(size, raster);
            raster.Recycle();
            Keep(page, size, region);
        }
        region.Page.LastDrawn = pool.Frame;
        return region;
    }

    private static float SizeOf(int size) => (float)Math.Pow(SizeStep, size);

    /// <summary>
    /// A white disc, opaque to within the nib's fade of its rim and fading to nothing over the next pixel, in the same
    /// straight ramp that its pixels' centres would give a triangle's corners.
    /// </summary>
    private static Raster Rasterise(float diameter)
    {
        var side = (int)MathF.Ceiling(Math.Min(diameter * Detail, Largest - 2));
        var (texel, radius) = (diameter / side, diameter / 2);
        var raster = Raster.Blank(side, side);
        for (var y = 0; y < side; y++)
        {
            for (var x = 0; x < side; x++)
            {
                var fromCentre = Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f) * texel, new Vector2(radius));
                var alpha = (uint)MathF.Round(255 * Math.Clamp(radius - LineDrawing.NibFade + 1 - fromCentre, 0, 1));
                raster.Pixels[y * side + x] = alpha * 0x01010101u;
            }
        }
        return raster;
    }

    /// <param name="raster">The nib, if already made.</param>
    private Region Anywhere(int size, Raster? raster = null)
    {
        if (anywhere.TryGetValue(size, out var region) && !region.Page.Texture.IsDisposed)
            return region;
        var made = raster ?? Rasterise(SizeOf(size));
        anywhere[size] = region = pool.Add(made, 1, Tiling.None);
        if (raster is null)
            made.Recycle();
        return region;
    }

    /// <param name="region">On the page, or on another if the page is full, where the page's lines then take it from.</param>
    private void Keep(TexturePage page, int size, Region region)
    {
        // Pages given up since the last nib was made take theirs with them.
        foreach (var stale in onPages.Keys.Where(key => key.Page.Texture.IsDisposed).ToList())
            onPages.Remove(stale);
        onPages[(page, size)] = region;
    }
}
