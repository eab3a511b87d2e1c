using Microsoft.Xna.Framework.Graphics;

namespace Quillamon.Desktop.Drawing;

/// <summary>
/// The picture of a still run of draw commands, the size of the screen and clear where they draw nothing. Drawn over
/// what lies below, pixel for pixel, it gives what the commands would, as blending premultiplied colours in turn does.
/// </summary>
internal sealed class StillLayer : IDisposable
{
    /// <summary>In pixels. The layer is drawn over the cells that its triangles reach into.</summary>
    private const int Cell = 16;

    private readonly TexturePage page;
    private readonly CoverGrid grid;
    private readonly List<Rect> cover = [];
    private readonly Vector2 size;

    public StillLayer(GraphicsDevice device, int width, int height)
    {
        Target = new RenderTarget2D(device, width, height, false, SurfaceFormat.Color, DepthFormat.None, 0,
            RenderTargetUsage.PreserveContents);
        page = new TexturePage(Target);
        grid = new CoverGrid(width, height, Cell);
        size = new Vector2(width, height);
    }

    public RenderTarget2D Target { get; }

    /// <summary>Notes where the triangles just drawn into the layer lie.</summary>
    public void Cover(TriangleBatch drawn)
    {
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
