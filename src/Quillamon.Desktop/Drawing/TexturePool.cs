using Microsoft.Xna.Framework.Graphics;

namespace Quillamon.Desktop.Drawing;

/// <summary>
/// Finds rasters a place on the GPU, and gives up the pages that have been out of sight longest when over its budget.
/// </summary>
/// <param name="budget">In bytes.</param>
internal sealed class TexturePool(GraphicsDevice device, int atlasSide, long budget) : IDisposable
{
    private readonly List<TexturePage> pages = [];
    private long bytes;

    public long Frame { get; private set; }

    public bool IsFull => bytes >= budget;

    public bool SuitsAtlas(Vector2 size) => size.X <= atlasSide * 0.6f && size.Y <= atlasSide * 0.25f;

    /// <param name="isAlone">Only a raster with a texture of its own can be tiled.</param>
    public Region Add(Raster raster, float scale, bool isAlone)
    {
        if (isAlone || !SuitsAtlas(new Vector2(raster.Width, raster.Height)))
            return Keep(new TexturePage(device, raster.Width, raster.Height)).Fill(raster, scale);
        foreach (var page in pages)
        {
            if (page.White is not null && page.TryPack(raster, scale) is { } region)
                return region;
        }
        return Keep(TexturePage.Atlas(device, atlasSide)).TryPack(raster, scale)!;
    }

    /// <returns>Whether any page was given up.</returns>
    public bool EndFrame()
    {
        var count = pages.Count;
        while (bytes > budget && pages.MinBy(page => page.LastDrawn) is { } oldest && oldest.LastDrawn < Frame)
        {
            pages.Remove(oldest);
            bytes -= oldest.Bytes;
            oldest.Dispose();
        }
        Frame++;
        return pages.Count < count;
    }

    public void Dispose() => pages.ForEach(page => page.Dispose());

    private TexturePage Keep(TexturePage page)
    {
        page.LastDrawn = Frame;
        pages.Add(page);
        bytes += page.Bytes;
        return page;
    }
}
