using Microsoft.Xna.Framework.Graphics;
using Quillamon.Desktop.Drawing;
using Xna = Microsoft.Xna.Framework;

namespace Quillamon.Desktop.Window;

/// <summary>A window with a graphics device. It stays hidden until it is run.</summary>
public class GraphicsHost : Xna.Game
{
    /// <summary>Pixels left for the title bar and the frame.</summary>
    private const int Decoration = 48;

    /// <summary>Runs before the window is made, which happens as soon as the base constructor runs.</summary>
    static GraphicsHost()
    {
        Sdl.NameProgram("Quillamon");
        SystemMemory.GiveBackLargeBlocks();
    }

    /// <exception cref="StartException">There is no display, or no OpenGL.</exception>
    public GraphicsHost(bool waitsForScreen = true)
    {
        if (!Sdl.HasDisplay)
            throw new StartException("Quillamon needs a display, and none was found.");

        // A multiple of 16 keeps the width whole.
        var room = (Sdl.UsableHeight - Decoration) ?? Framing.Design.Height;
        var height = Math.Clamp(room, Framing.LeastReadable.Height, Framing.Design.Height) / 16 * 16;
        Xna.IGraphicsDeviceManager manager = new Xna.GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = height * 9 / 16,
            PreferredBackBufferHeight = height,
            PreferredDepthStencilFormat = DepthFormat.None,
            GraphicsProfile = GraphicsProfile.HiDef,
            SynchronizeWithVerticalRetrace = waitsForScreen,
        };
        try
        {
            manager.CreateDevice();
        }
        catch (Exception error) when (error is NoSuitableGraphicsDeviceException or PlatformNotSupportedException)
        {
            throw new StartException("Quillamon needs OpenGL 2.1 or newer, and this system's graphics driver does not offer it.",
                error);
        }
    }

    /// <summary>
    /// Gives the window the size of the back buffer, as running the game does, for drawing without running it. Until
    /// then it has the platform's first size, and a frame drawn for the back buffer would be partly cut off.
    /// </summary>
    /// <exception cref="StartException">The window kept another size.</exception>
    public void FitWindow()
    {
        var (width, height) = (GraphicsDevice.PresentationParameters.BackBufferWidth, GraphicsDevice.PresentationParameters.BackBufferHeight);
        Sdl.SDL_SetWindowSize(Window.Handle, width, height);
        var waited = System.Diagnostics.Stopwatch.StartNew();
        while (DrawableSize != (width, height))
        {
            if (waited.Elapsed > TimeSpan.FromSeconds(2))
                throw new StartException($"The window stayed {DrawableSize.Width} x {DrawableSize.Height} pixels, not {width} x {height}.");
            Sdl.SDL_PumpEvents();
            Thread.Sleep(5);
        }
    }

    private (int Width, int Height) DrawableSize
    {
        get
        {
            Sdl.SDL_GL_GetDrawableSize(Window.Handle, out var width, out var height);
            return (width, height);
        }
    }
}
