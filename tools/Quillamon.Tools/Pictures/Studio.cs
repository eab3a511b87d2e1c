using Microsoft.Xna.Framework.Graphics;
using Quillamon.Desktop.Drawing;
using Quillamon.Desktop.Window;
using Quillamon.Media.Pictures;

namespace Quillamon.Tools;

/// <summary>Takes pictures with the game's own renderer, without showing a window. It needs a display all the same.</summary>
public sealed class Studio : IDisposable
{
    private readonly GraphicsHost host = DeviceProbe.Quietly(() => new GraphicsHost());
    private readonly Dictionary<float, GpuRenderer> renderers = [];

    /// <summary>The picture of the running game at this moment.</summary>
    /// <param name="annotate">Draws on top of it, in view units.</param>
    public Raster Take(Engine engine, Framing size, Action<DrawList>? annotate = null)
    {
        var list = new DrawList { ScreenPixelsPerUnit = size.PixelsPerUnit };
        engine.Draw(list);
        var notes = new DrawList { ScreenPixelsPerUnit = size.PixelsPerUnit };
        annotate?.Invoke(notes);
        return Take(size, list, notes);
    }

    /// <inheritdoc cref="GpuRenderer.CommandsFromLayers"/>
    public int CommandsFromLayers { get; private set; }

    /// <summary>The lists, one over the other.</summary>
    public Raster Take(Framing size, params ReadOnlySpan<DrawList> lists)
    {
        var device = host.GraphicsDevice;
        if (!renderers.TryGetValue(size.Scale, out var renderer))
            renderers[size.Scale] = renderer = new GpuRenderer(device, size.Scale);
        using var target = new RenderTarget2D(device, size.Width, size.Height);
        device.SetRenderTarget(target);
        device.Clear(new Microsoft.Xna.Framework.Color(Palette.Ink.Pack()));
        renderer.Draw(size, lists);
        CommandsFromLayers = renderer.CommandsFromLayers;
        device.SetRenderTarget(null);
        var picture = Raster.Blank(size.Width, size.Height);
        target.GetData(picture.Buffer, 0, picture.Pixels.Length);
        return picture;
    }

    public void Dispose()
    {
        foreach (var renderer in renderers.Values)
            renderer.Dispose();
        host.Dispose();
    }
}
