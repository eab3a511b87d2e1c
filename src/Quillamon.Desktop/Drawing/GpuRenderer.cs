using Microsoft.Xna.Framework.Graphics;
using Quillamon.Media.Pictures;
using Quillamon.Media.Text;

namespace Quillamon.Desktop.Drawing;

/// <summary>Draws draw lists, with the art and the texts rasterised for one scale. Another scale takes another renderer.</summary>
public sealed class GpuRenderer : IDisposable
{
    private const long ArtAtlasBudget = 32 << 20;

    /// <summary>
    /// Large, so that all that a screen shows lies on one atlas: software GL pays for each change of texture, and a
    /// picture joins the draw call in hand only if it lies on the same atlas. The whole budget is one atlas.
    /// </summary>
    private static readonly (int Width, int Height) ArtAtlasSize = (4096, 2048);

    /// <summary>Room for the tiles and two backdrops, as when one world fades into the next.</summary>
    private const long LargeArtBudget = 10 << 20;

    private const long TextAtlasBudget = 8 << 20;
    private const long LargeTextBudget = 2 << 20;

    /// <summary>
    /// A repeating picture that spans more tiles than this is drawn from a texture of its own, which the GPU repeats,
    /// rather than cut into as many pieces.
    /// </summary>
    private const int MostTilesCut = 64;

    /// <summary>
    /// By the directions in which a texture of its own repeats. An edge that does not repeat must not show the opposite one.
    /// </summary>
    private static readonly SamplerState[] Samplers =
    [
        SamplerState.LinearClamp,
        new() { AddressV = TextureAddressMode.Clamp },
        new() { AddressU = TextureAddressMode.Clamp },
        SamplerState.LinearWrap,
    ];

    /// <summary>
    /// In pixels. Software GL fills plain colour about three times as fast without a texture, which over this much
    /// makes up for a draw call of its own.
    /// </summary>
    private const float LargePlainArea = 128 * 128;

    private static readonly int[] Quad = [0, 1, 2, 2, 1, 3];

    /// <summary>
    /// The ground with what lies on it and the buttons are most often the heaviest still runs; a panel's body makes
    /// another, and the pieces of a cut block at rest one more.
    /// </summary>
    private const int LayerCount = 4;

    private readonly Worker? worker;
    private readonly GraphicsDevice device;
    private readonly TriangleBatch batch;
    private readonly TriangleBatch recorder;
    private readonly StillRuns stills = new(LayerCount);
    private readonly StillLayer?[] layers = new StillLayer?[LayerCount];
    private readonly List<Prepared> prepared = [];
    private readonly RenderTargetBinding[] targets = new RenderTargetBinding[1];
    private int[] relativeIndices = new int[1024];
    private readonly TileCutter cutter = new();
    private readonly CoverCutter coverCutter = new();
    private readonly TexturePool artPool;
    private readonly RasterCache<Sprite> art;
    private readonly NibCache nibs;
    private readonly RasterCache<TextBlock> texts;
    private Matrix3x2 toPixels;
    private Framing framing;

    /// <summary>What a layer is drawn on, before it takes the picture.</summary>
    private RenderTarget2D? easel;
    private volatile bool isDisposed;

    /// <param name="worker">With none, every frame is exact however long it takes.</param>
    public GpuRenderer(GraphicsDevice device, float scale, Worker? worker = null)
    {
        (this.device, this.worker) = (device, worker);
        Scale = scale;
        var (textSide, room) = (scale > 1.4f ? 2048 : 1024, Math.Max(1, scale * scale));
        batch = new TriangleBatch(device);
        recorder = new TriangleBatch(device);
        artPool = new TexturePool(device, ArtAtlasSize, (long)(ArtAtlasBudget * room), (long)(LargeArtBudget * room));
        art = new RasterCache<Sprite>(artPool, scale, RasteriseArt, worker);
        nibs = new NibCache(artPool);
        var textPool = new TexturePool(device, (textSide, textSide), (long)(TextAtlasBudget * room), (long)(LargeTextBudget * room));
        texts = new RasterCache<TextBlock>(textPool, scale, TextRasteriser.Rasterise, worker);
    }

    /// <summary>Screen pixels to an art pixel.</summary>
    public float Scale { get; }

    /// <summary>How many of the last frame's commands were drawn from still layers rather than one by one.</summary>
    public int CommandsFromLayers { get; private set; }

    /// <summary>Gets a picture ready off the main thread. A large one is only parsed, since few of those are seen together.</summary>
    public void Warm(Sprite sprite) => worker?.Post(() =>
    {
        SvgRasteriser.Parse(sprite);
        if (!isDisposed && !artPool.AreAtlasesFull && artPool.SuitsAtlas(sprite.Bounds.Size * Scale))
            art.Prepare(sprite);
    });

    /// <summary>Has the texts of a picture that is about to be seen rasterised off the main thread, as far as time allows.</summary>
    public void Ahead(DrawList picture)
    {
        foreach (ref readonly var command in picture.Commands)
        {
            if (command.Text is not null)
                texts.Ahead(command.Text, command.Zoom);
        }
    }

    /// <summary>Draws one frame onto the device's current target.</summary>
    public void Draw(Framing framing, params ReadOnlySpan<DrawList> lists)
    {
        if (framing != this.framing)
            Forget();
        (this.framing, toPixels) = (framing, framing.ViewToPixels);
        art.BeginFrame();
        texts.BeginFrame();
        Prepare(lists);
        var placements = stills.Plan();
        batch.Begin();
        CommandsFromLayers = 0;
        var next = 0;
        for (var i = 0; i < prepared.Count;)
        {
            if (next < placements.Count && placements[next].Start == i)
            {
                var placement = placements[next++];
                var layer = layers[placement.Layer] ??= new StillLayer(device, framing.Width, framing.Height);
                if (placement.IsNew)
                    Record(layer, i, placement.Length);
                layer.Draw(batch, Quad);
                (i, CommandsFromLayers) = (i + placement.Length, CommandsFromLayers + placement.Length);
                continue;
            }
            Emit(batch, prepared[i++]);
        }
        batch.Flush();
        art.EndFrame();
        texts.EndFrame();
    }

    public void Dispose()
    {
        isDisposed = true;
        batch.Dispose();
        recorder.Dispose();
        Forget();
        art.Dispose();
        texts.Dispose();
    }

    /// <summary>Finds every command's picture, and tells the still runs what each draws.</summary>
    private void Prepare(ReadOnlySpan<DrawList> lists)
    {
        prepared.Clear();
        stills.Begin();
        foreach (var list in lists)
        {
            var commands = list.Commands;
            for (var index = 0; index < commands.Length; index++)
            {
                ref readonly var command = ref commands[index];
                var clip = command.Clip.Transformed(toPixels);
                var entry = new Prepared(list, index, new Rect(Vector2.Round(clip.Min), Vector2.Round(clip.Max)));
                var fingerprint = new Fingerprint();
                fingerprint.Add(entry.Clip);
                fingerprint.Add(command.Zoom);
                if (command.Text is not null)
                {
                    entry.Region = texts.Get(command.Text, command.Zoom);
                    fingerprint.Add(command.TextTransform);
                    fingerprint.Add(command.TextTint);
                }
                else if (command.IndexCount > 0)
                {
                    PrepareTriangles(list, command, ref entry, ref fingerprint);
                }
                else
                {
                    continue;
                }
                fingerprint.Add((ulong)(entry.Region?.Id ?? (command.Sprite is null ? 0 : -1)));
                prepared.Add(entry);
                stills.Add(fingerprint.Value, command.IndexCount / 3 + 2);
            }
        }
    }

    private void PrepareTriangles(DrawList list, in DrawCommand command, ref Prepared entry, ref Fingerprint fingerprint)
    {
        var triangles = list.Indices.Slice(command.FirstIndex, command.IndexCount);
        var (first, last) = Extent(triangles);
        (entry.First, entry.Last) = (first, last);
        var corners = list.Vertices[first..(last + 1)];
        fingerprint.Add(corners);
        fingerprint.Add(triangles, first, ref relativeIndices);
        if (command.Sprite is null || command.Sprite == LineDrawing.Nib)
            return;
        entry.Repeats = command.IsTiled ? Repeats(corners) : Tiling.None;
        entry.Tiling = entry.Repeats != Tiling.None && TileCutter.TilesSpanned(corners, entry.Repeats) > MostTilesCut
            ? Tiling.Alone
            : entry.Repeats;
        entry.Region = art.Get(command.Sprite, command.Zoom, entry.Tiling);
    }

    /// <summary>The lowest and the highest index, several at a time: a particle cloud has tens of thousands.</summary>
    private static (int Lowest, int Highest) Extent(ReadOnlySpan<int> indices)
    {
        var (lowest, highest, i) = (new Vector<int>(int.MaxValue), new Vector<int>(int.MinValue), 0);
        for (; i <= indices.Length - Vector<int>.Count; i += Vector<int>.Count)
        {
            var some = new Vector<int>(indices[i..]);
            (lowest, highest) = (Vector.Min(lowest, some), Vector.Max(highest, some));
        }
        var (low, high) = (int.MaxValue, int.MinValue);
        for (var lane = 0; lane < Vector<int>.Count; lane++)
            (low, high) = (Math.Min(low, lowest[lane]), Math.Max(high, highest[lane]));
        for (; i < indices.Length; i++)
            (low, high) = (Math.Min(low, indices[i]), Math.Max(high, indices[i]));
        return (low, high);
    }

    private void Emit(TriangleBatch into, in Prepared entry)
    {
        ref readonly var command = ref entry.List.Commands[entry.Index];
        if (command.Text is not null)
            DrawText(into, command, entry.Clip, entry.Region!);
        else
            DrawTriangles(into, entry, command);
    }

    /// <summary>Draws a run of commands into a layer, which then stands in for them.</summary>
    private void Record(StillLayer layer, int start, int length)
    {
        var (viewport, targetCount) = (device.Viewport, device.RenderTargetCount);
        device.GetRenderTargets(targets);
        easel ??= new RenderTarget2D(device, framing.Width, framing.Height);
        device.SetRenderTarget(easel);
        device.Clear(Microsoft.Xna.Framework.Color.Transparent);
        recorder.Begin();
        for (var i = start; i < start + length; i++)
            Emit(recorder, prepared[i]);
        recorder.Flush();
        device.SetRenderTarget(targetCount == 0 ? null : (RenderTarget2D)targets[0].RenderTarget);
        device.Viewport = viewport;
        layer.Take(easel, recorder);
    }

    /// <summary>The layers' pictures no longer fit the screen.</summary>
    private void Forget()
    {
        stills.Forget();
        easel?.Dispose();
        easel = null;
        for (var i = 0; i < layers.Length; i++)
        {
            layers[i]?.Dispose();
            layers[i] = null;
        }
    }

    private static Raster RasteriseArt(Sprite sprite, float scale)
    {
        var raster = SvgRasteriser.Rasterise(sprite, scale);
        return raster with { Cover = Cover.Of(raster) };
    }

    private static VertexPositionColorTexture Corner(Vector2 pixel, Vector2 uv, uint color) =>
        new(new(pixel.X, pixel.Y, 0), new(color), uv);

    /// <summary>The directions in which the corners' texture coordinates go beyond one tile.</summary>
    private static Tiling Repeats(ReadOnlySpan<Vertex> corners)
    {
        const float Reach = 0.501f;
        var repeats = Tiling.None;
        foreach (var corner in corners)
        {
            repeats |= (Math.Abs(corner.Uv.X - 0.5f) > Reach ? Tiling.Across : Tiling.None)
                | (Math.Abs(corner.Uv.Y - 0.5f) > Reach ? Tiling.Down : Tiling.None);
        }
        return repeats;
    }

    private static Rect Bounds(ReadOnlySpan<Vertex> corners)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in corners)
            (min, max) = (Vector2.Min(min, corner.Position), Vector2.Max(max, corner.Position));
        return new Rect(min, max);
    }

    /// <summary>Whether plain triangles cover enough of the screen to be worth a run without a texture.</summary>
    private bool IsLarge(ReadOnlySpan<int> triangles, ReadOnlySpan<Vertex> corners, int first)
    {
        var area = 0f;
        for (var i = 0; i + 2 < triangles.Length; i += 3)
        {
            var (a, b, c) = (corners[triangles[i] - first].Position, corners[triangles[i + 1] - first].Position,
                corners[triangles[i + 2] - first].Position);
            area += MathF.Abs((b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X)) / 2;
        }
        return area * MathF.Abs(toPixels.GetDeterminant()) >= LargePlainArea;
    }

    private static bool AreOpaque(ReadOnlySpan<Vertex> corners)
    {
        foreach (var corner in corners)
        {
            if (corner.Color < Raster.OpaqueBlack)
                return false;
        }
        return true;
    }

    private void DrawTriangles(TriangleBatch into, in Prepared entry, in DrawCommand command)
    {
        var list = entry.List;
        var triangles = list.Indices.Slice(command.FirstIndex, command.IndexCount);
        var (first, clip, repeats) = (entry.First, entry.Clip, entry.Repeats);
        var corners = list.Vertices[first..(entry.Last + 1)];

        var bounds = Bounds(corners).Transformed(toPixels);
        var shift = Vector2.Zero;
        Vector2 uvCorner, uvSize;
        if (command.Sprite is null)
        {
            into.UsePlain(clip, IsLarge(triangles, corners, first));
            (uvCorner, uvSize) = (Vector2.Zero, Vector2.Zero);
        }
        else
        {
            var region = entry.Region ?? nibs.Get(command.Zoom * LineDrawing.Nib.Bounds.Size.X * Scale, into.PageInHand);
            if (repeats != Tiling.None && region.Page.White is not null)
            {
                DrawCut(into, region, repeats, corners, triangles, first, clip, bounds);
                return;
            }
            if (repeats == Tiling.None && region.Cover is { } cover && coverCutter.Cut(corners, triangles, first, cover))
            {
                DrawCovered(into, region, clip, bounds);
                return;
            }
            var sampler = repeats == Tiling.None ? SamplerState.LinearClamp : Samplers[(int)repeats];
            var isOpaque = region.Page.IsOpaque && AreOpaque(corners);
            if (isOpaque && repeats == Tiling.None && IsAtOwnSize(corners, region, out var whole))
                (sampler, shift, bounds) = (SamplerState.PointClamp, whole, new Rect(bounds.Min + whole, bounds.Max + whole));
            into.Use(region.Page, sampler, clip, isOpaque);
            (uvCorner, uvSize) = (region.UvCorner, region.UvSize);
        }

        var added = into.Add(triangles, first, corners.Length, bounds, out var white);
        if (command.Sprite is null)
            uvCorner = white;
        Fill(added, corners, uvCorner, uvSize, shift);
    }

    /// <summary>
    /// Whether a quad shows its picture upright, pixel for pixel. A backdrop does, at a shift of part of a pixel; put on
    /// whole pixels, it then needs no filtering, which software GL pays for at every pixel of the screen.
    /// </summary>
    /// <param name="shift">In pixels, onto whole pixels.</param>
    private bool IsAtOwnSize(ReadOnlySpan<Vertex> corners, Region region, out Vector2 shift)
    {
        const float Tolerance = 1e-3f;
        shift = default;
        if (corners.Length != 4)
            return false;
        Span<Vector2> placed = stackalloc Vector2[4];
        for (var i = 0; i < 4; i++)
            placed[i] = Vector2.Transform(corners[i].Position, toPixels);
        var (pixels, uvs) = (Rect.Around(placed), Rect.Around([corners[0].Uv, corners[1].Uv, corners[2].Uv, corners[3].Uv]));
        foreach (var point in placed)
        {
            var isOnCorner = (MathF.Abs(point.X - pixels.Min.X) < Tolerance || MathF.Abs(point.X - pixels.Max.X) < Tolerance)
                && (MathF.Abs(point.Y - pixels.Min.Y) < Tolerance || MathF.Abs(point.Y - pixels.Max.Y) < Tolerance);
            if (!isOnCorner)
                return false;
        }
        var size = uvs.Size * region.Size;
        if (Vector2.Distance(pixels.Size, size) > Tolerance)
            return false;
        shift = Vector2.Round(pixels.Min) - pixels.Min;
        return true;
    }

    /// <summary>A repeating picture from an atlas, in pieces that each show one tile.</summary>
    private void DrawCut(TriangleBatch into, Region region, Tiling repeats, ReadOnlySpan<Vertex> corners,
        ReadOnlySpan<int> triangles, int first, Rect clip, Rect bounds)
    {
        cutter.Cut(corners, triangles, first, repeats);
        into.Use(region.Page, SamplerState.LinearClamp, clip);
        var added = into.Add(cutter.Triangles, 0, cutter.Corners.Length, bounds, out _);
        Fill(added, cutter.Corners, region.UvCorner, region.UvSize);
    }

    /// <summary>A mostly empty picture, over only the parts of it that show anything.</summary>
    private void DrawCovered(TriangleBatch into, Region region, Rect clip, Rect bounds)
    {
        into.Use(region.Page, SamplerState.LinearClamp, clip);
        var added = into.Add(coverCutter.Triangles, 0, coverCutter.Corners.Length, bounds, out _);
        Fill(added, coverCutter.Corners, region.UvCorner, region.UvSize);
    }

    private void Fill(Span<VertexPositionColorTexture> added, ReadOnlySpan<Vertex> corners, Vector2 uvCorner, Vector2 uvSize,
        Vector2 shift = default)
    {
        for (var i = 0; i < corners.Length; i++)
        {
            added[i] = Corner(Vector2.Transform(corners[i].Position, toPixels) + shift, uvCorner + corners[i].Uv * uvSize,
                corners[i].Color);
        }
    }

    private void DrawText(TriangleBatch into, in DrawCommand command, Rect clip, Region region)
    {
        var unit = View.CanvasUnitsPerArtPixel / region.Scale;
        var placement = Matrix3x2.CreateScale(unit, -unit) * command.TextTransform * toPixels;

        // Upright text at its own size is put on whole pixels, where it is sharpest.
        if (Math.Abs(placement.M11 - 1) < 1e-3f && placement.M12 == 0)
            placement.Translation = Vector2.Round(placement.Translation);
        into.Use(region.Page, SamplerState.LinearClamp, clip);
        Span<Vector2> pixels = stackalloc Vector2[4];
        for (var i = 0; i < pixels.Length; i++)
            pixels[i] = Vector2.Transform(region.Corner + new Vector2(i % 2, i / 2) * region.Size, placement);
        var added = into.Add(Quad, 0, 4, Rect.Around(pixels), out _);
        for (var i = 0; i < added.Length; i++)
            added[i] = Corner(pixels[i], region.UvCorner + new Vector2(i % 2, i / 2) * region.UvSize, command.TextTint);
    }

    /// <summary>A command made ready to draw.</summary>
    private record struct Prepared(DrawList List, int Index, Rect Clip)
    {
        /// <summary>For a text or a picture other than the nib, which is found as it is drawn.</summary>
        public Region? Region;

        /// <summary>The lowest and highest corner of the triangles.</summary>
        public int First, Last;

        public Tiling Repeats, Tiling;
    }
}
