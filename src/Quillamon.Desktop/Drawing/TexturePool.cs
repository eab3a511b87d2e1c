using Microsoft.Xna.Framework.Graphics;
using Quillamon.Media.Pictures;

namespace Quillamon.Desktop.Drawing;

/// <summary>
/// Finds rasters a place on the GPU: in an atlas, or on a page of their own. The two have separate budgets, so that the
/// backdrops of worlds left behind are given up before an atlas, whose many pictures take long to make again. A page of
/// its own is given up too once it has been out of sight for a while, so that a world left behind holds no memory.
/// </summary>
internal sealed class TexturePool(GraphicsDevice device, (int Width, int Height) atlasSize, long atlasBytes, long singleBytes)
    : IDisposable
{
    /// <summary>Ten seconds: longer than one world takes to fade into the next.</summary>
    private const long SingleSightFrames = 600;

    /// <summary>
    /// How full the atlases may be made ahead of need. The rest holds what is first seen later: a picture at another size,
    /// or one that repeats. Were it filled, a level with a few such pictures would take another atlas.
    /// </summary>
    private const float KeptFilled = 0.75f;

    private readonly PageSet atlases = new(atlasBytes, long.MaxValue);
    private readonly PageSet singles = new(singleBytes, SingleSightFrames);
    private volatile bool areAtlasesFull;

    public long Frame { get; private set; }

    /// <summary>
    /// Whether the atlases have reached their budget and have only the room left that pictures first seen later need,
    /// so that pictures got ready ahead of need would push out others or take a page more. It may be read on any thread.
    /// </summary>
    public bool AreAtlasesFull => areAtlasesFull;

    /// <summary>Whether a raster is small enough to share an atlas, where a backdrop would take too much of the room.</summary>
    public bool SuitsAtlas(Vector2 size) => size.X <= atlasSize.Height * 0.6f && size.Y <= atlasSize.Height * 0.25f;

    /// <param name="tiling">
    /// A raster that repeats goes on an atlas as well, if it fits, and is then drawn in pieces that each show one tile.
    /// </param>
    public Region Add(Raster raster, float scale, Tiling tiling)
    {
        if (tiling == Tiling.Alone || !SuitsAtlas(new Vector2(raster.Width, raster.Height)))
            return singles.Keep(new TexturePage(device, raster.Width, raster.Height), Frame).Fill(raster, scale);
        Region? packed = null;
        foreach (var page in atlases.Pages)
        {
            if ((packed = page.TryPack(raster, scale, tiling)) is not null)
                break;
        }
        packed ??= atlases.Keep(TexturePage.Atlas(device, atlasSize.Width, atlasSize.Height), Frame).TryPack(raster, scale, tiling)!;
        NoteFullness();
        return packed;
    }

    /// <returns>Whether any page was given up.</returns>
    public bool EndFrame()
    {
        var givenUp = atlases.Trim(Frame) + singles.Trim(Frame);
        Frame++;
        if (givenUp > 0)
            NoteFullness();
        return givenUp > 0;
    }

    private void NoteFullness() => areAtlasesFull = atlases.IsFull && atlases.Pages.Average(page => page.Filled) > KeptFilled;

    public void Dispose()
    {
        foreach (var page in atlases.Pages.Concat(singles.Pages))
            page.Dispose();
    }

    /// <summary>
    /// Pages that share a budget in bytes. Over it, those that have been out of sight longest are given up, and so is
    /// any that has been out of sight for <paramref name="sightFrames"/>. A page seen a moment ago stays over budget:
    /// what a scene shows now and then, such as the frames of an animation, would otherwise be made again each time.
    /// </summary>
    private sealed class PageSet(long budget, long sightFrames)
    {
        /// <summary>Half a second.</summary>
        private const long MomentFrames = 30;

        private long bytes;

        public List<TexturePage> Pages { get; } = [];

        public bool IsFull => bytes >= budget;

        public TexturePage Keep(TexturePage page, long frame)
        {
            page.LastDrawn = frame;
            Pages.Add(page);
            bytes += page.Bytes;
            return page;
        }

        /// <returns>How many pages were given up.</returns>
        public int Trim(long frame)
        {
            var count = Pages.Count;
            while (Oldest() is { } oldest && frame - oldest.LastDrawn > Math.Min(MomentFrames, sightFrames)
                && (bytes > budget || frame - oldest.LastDrawn > sightFrames))
            {
                Pages.Remove(oldest);
                bytes -= oldest.Bytes;
                oldest.Dispose();
            }
            return count - Pages.Count;
        }

        private TexturePage? Oldest()
        {
            TexturePage? oldest = null;
            foreach (var page in Pages)
            {
                if (oldest is null || page.LastDrawn < oldest.LastDrawn)
                    oldest = page;
            }
            return oldest;
        }
    }
}
