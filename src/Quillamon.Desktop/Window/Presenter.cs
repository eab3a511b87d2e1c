using Microsoft.Xna.Framework.Graphics;
using Quillamon.Desktop.Drawing;

namespace Quillamon.Desktop.Window;

/// <summary>Puts a game's picture in a window of any size, and rasterises the art again once a resize has come to rest.</summary>
public sealed class Presenter : IDisposable
{
    private const int RestFrames = 12;

    private static readonly Microsoft.Xna.Framework.Color Ink = new(Palette.Ink.Pack());

    private readonly GraphicsDevice device;
    private readonly Worker worker;
    private readonly DrawList picture = new();
    private readonly DrawList surround = new();
    private readonly DrawList coming = new();
    private GpuRenderer renderer;
    private Framing framing;
    private int framesAtRest;

    public Presenter(GraphicsDevice device, Framing first, Worker worker)
    {
        (this.device, this.worker) = (device, worker);
        renderer = NewRenderer(first.Scale);
        Art.FirstRequested += Warm;
    }

    public void Draw(Engine engine, Framing current)
    {
        if (current != framing)
        {
            (framing, framesAtRest) = (current, 0);
            Surround.Draw(surround, framing);
        }
        if (renderer.Scale != framing.Scale && ++framesAtRest >= RestFrames)
        {
            renderer.Dispose();
            renderer = NewRenderer(framing.Scale);
        }

        picture.ScreenPixelsPerUnit = framing.PixelsPerUnit;
        engine.Draw(picture);

        // The texts of a scene's first picture are many, and each would otherwise be rasterised in the frame that shows it.
        if (engine.IsFirstPictureNext)
        {
            coming.ScreenPixelsPerUnit = framing.PixelsPerUnit;
            engine.DrawComing(coming);
            renderer.Ahead(coming);
        }
        device.Viewport = new Viewport(0, 0, framing.Width, framing.Height);
        device.Clear(Ink);
        renderer.Draw(framing, surround, picture);
    }

    public void Dispose()
    {
        Art.FirstRequested -= Warm;
        renderer.Dispose();
    }

    private void Warm(Sprite sprite) => renderer.Warm(sprite);

    private GpuRenderer NewRenderer(float scale)
    {
        var created = new GpuRenderer(device, scale, worker);

        // In name order, so that pictures which are seen together tend to share an atlas.
        foreach (var sprite in Art.Requested.OrderBy(sprite => sprite.Name, StringComparer.Ordinal))
            created.Warm(sprite);
        return created;
    }
}
