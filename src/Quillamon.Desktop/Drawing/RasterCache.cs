using System.Collections.Concurrent;
using System.Diagnostics;
using Quillamon.Media.Pictures;

namespace Quillamon.Desktop.Drawing;

/// <summary>
/// Keeps pictures of one kind on the GPU, each at the sizes it is seen at, half an octave apart. A picture that changes
/// size is drawn from its nearest raster until the size has held for a moment and the right one has been made off the main thread.
/// </summary>
/// <param name="scale">Screen pixels to an art pixel.</param>
/// <param name="worker">With none, every raster is made at once, as a still picture needs.</param>
internal sealed class RasterCache<T>(TexturePool pool, float scale, Func<T, float, Raster> rasterise, Worker? worker) : IDisposable
    where T : notnull
{
    private const int SmallestLevel = -6;
    private const int LargestLevel = 5;
    private const int SettleFrames = 3;

    /// <summary>In milliseconds of a frame: under software GL a texture upload is a copy on the main thread, and a burst of
    /// finished rasters, such as a new screen's, would otherwise take most of one frame.</summary>
    private const double UploadMilliseconds = 3;

    private readonly Dictionary<(T Picture, Tiling Tiling), Slot[]> pictures = [];
    private readonly ConcurrentQueue<(T Picture, Tiling Tiling, int Level, Raster Raster)> finished = new();

    public Region Get(T picture, float zoom, Tiling tiling = Tiling.None)
    {
        var slots = SlotsOf(picture, tiling);
        var level = LevelOf(zoom);
        var region = slots[level - SmallestLevel].Live;
        if (region is null && worker is not null)
        {
            Want(ref slots[level - SmallestLevel], picture, tiling, level);

            // What first appears small is usually about to grow to its own size.
            region = Nearest(slots, level - SmallestLevel);
            level = Math.Max(level, 0);
        }
        region ??= Store(picture, tiling, level, rasterise(picture, ScaleOf(level)));
        region.Page.LastDrawn = pool.Frame;
        return region;
    }

    /// <summary>
    /// Has a picture that is about to be seen for the first time rasterised off the main thread, so that it need not be
    /// made at once when it is. One that already has a raster of any size is drawn from that until its own is made.
    /// </summary>
    public void Ahead(T picture, float zoom)
    {
        var level = LevelOf(zoom);
        if (Nearest(SlotsOf(picture, Tiling.None), level - SmallestLevel) is null)
            Order(picture, Tiling.None, level);
    }

    /// <summary>Makes a picture's raster ahead of need, on the calling thread, which may be any.</summary>
    public void Prepare(T picture, Tiling tiling = Tiling.None, int level = 0) =>
        finished.Enqueue((picture, tiling, level, rasterise(picture, ScaleOf(level))));

    /// <summary>Uploads what the worker has finished, as much as the frame's share allows, and always one.</summary>
    public void BeginFrame()
    {
        var began = Stopwatch.GetTimestamp();
        while (finished.TryDequeue(out var done))
        {
            if (SlotsOf(done.Picture, done.Tiling)[done.Level - SmallestLevel].Live is null)
                Store(done.Picture, done.Tiling, done.Level, done.Raster);
            if (Stopwatch.GetElapsedTime(began).TotalMilliseconds > UploadMilliseconds)
                break;
        }
    }

    public void EndFrame()
    {
        if (!pool.EndFrame())
            return;
        foreach (var (key, slots) in pictures)
        {
            if (Nearest(slots, 0) is null)
                pictures.Remove(key);
        }
    }

    public void Dispose() => pool.Dispose();

    private static Region? Nearest(Slot[] slots, int index)
    {
        for (var larger = index; larger < slots.Length; larger++)
        {
            if (slots[larger].Live is { } region)
                return region;
        }
        for (var smaller = index - 1; smaller >= 0; smaller--)
        {
            if (slots[smaller].Live is { } region)
                return region;
        }
        return null;
    }

    private void Want(ref Slot slot, T picture, Tiling tiling, int level)
    {
        if (slot.LastWanted == pool.Frame)
            return;
        slot.FramesWanted = slot.LastWanted == pool.Frame - 1 ? slot.FramesWanted + 1 : 1;
        slot.LastWanted = pool.Frame;
        if (slot.FramesWanted == SettleFrames)
            Order(picture, tiling, level);
    }

    private void Order(T picture, Tiling tiling, int level) => worker?.Post(() => Prepare(picture, tiling, level), isUrgent: true);

    private Region Store(T picture, Tiling tiling, int level, Raster raster)
    {
        var region = pool.Add(raster, ScaleOf(level), tiling);
        raster.Recycle();
        SlotsOf(picture, tiling)[level - SmallestLevel] = new Slot { Region = region };
        return region;
    }

    private Slot[] SlotsOf(T picture, Tiling tiling)
    {
        if (!pictures.TryGetValue((picture, tiling), out var slots))
            pictures[(picture, tiling)] = slots = new Slot[LargestLevel - SmallestLevel + 1];
        return slots;
    }

    private static int LevelOf(float zoom) =>
        Math.Clamp((int)MathF.Ceiling(2 * MathF.Log2(Math.Max(zoom, 1e-3f)) - 0.3f), SmallestLevel, LargestLevel);

    private float ScaleOf(int level) => scale * MathF.Pow(2, level / 2f);

    private struct Slot
    {
        public Region? Region;
        public long LastWanted;
        public int FramesWanted;

        public readonly Region? Live => Region is { Page.Texture.IsDisposed: false } ? Region : null;
    }
}
