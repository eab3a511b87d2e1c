using System.Buffers;
using Microsoft.Xna.Framework.Graphics;

namespace Quillamon.Desktop.Drawing;

/// <summary>
/// The picture of a still run of draw commands, the size of the screen and clear where they draw nothing. Drawn over
/// what lies below, pixel for pixel, it gives what the commands would, as blending premultiplied colours in turn does.
/// </summary>
internal sealed class StillLayer(GraphicsDevice device, int width, int height) : IDisposable
{
    /// <summary>In pixels. The layer is drawn over the cells that its triangles reach into.</summary>
    private const int Cell = 16;

    private readonly TexturePage page = new(device, width, height);
    private readonly CoverGrid grid = new(width, height, Cell);
    private readonly List<Rect> cover = [];
    private readonly Vector2 size = new(width, height);

    /// <summary>Takes the picture just drawn on the easel, and notes where the triangles drawn there lie.</summary>
    /// <remarks>
    /// The picture is copied to a texture of its own: software GL finishes all that a frame has drawn so far before it
    /// draws from a render target, which would keep the main thread waiting on every pixel of every frame.
    /// </remarks>
    public void Take(RenderTarget2D easel, TriangleBatch drawn)
    {
        var pixels = ArrayPool<uint>.Shared.Rent(width * height);
        easel.GetData(pixels, 0, width * height);
        page.Texture.SetData(pixels, 0, width * height);
        ArrayPool<uint>.Shared.Return(pixels);

        grid.Clear();
        drawn.Mark(grid);
        cover.Clear();
        foreach (var cells in grid.Rectangles())
            cover.Add(new Rect(cells.Min * Cell, Vector2.Min(cells.Max * Cell, size)));
    }

    /// <param name="quad">The corners' order in the two triangles of a quad.</param>
    public void Draw(TriangleBatch into, ReadOnlySpan<int> quad)
    {
        into.Use(page, SamplerState.PointClamp, new Rect(Vector2.Zero, size));
        foreach (var rect in cover)
        {
            var added = into.Add(quad, 0, 4, rect, out _);
            for (var i = 0; i < added.Length; i++)
            {
                var pixel = Vector2.Lerp(rect.Min, rect.Max, new Vector2(i % 2, i / 2));
                added[i] = new(new(pixel.X, pixel.Y, 0), Microsoft.Xna.Framework.Color.White, pixel / size);
            }
        }
    }

    public void Dispose() => page.Dispose();
}
