using System.Diagnostics;
using Quillamon.Desktop.Audio;
using Quillamon.Desktop.Drawing;
using Quillamon.Media.Pictures;
using Xna = Microsoft.Xna.Framework;

namespace Quillamon.Desktop.Window;

/// <summary>The window in which the game is played: it feeds the engine input, steps it at 60 frames a second and shows it.</summary>
internal sealed class GameWindow : GraphicsHost
{
    /// <summary>In milliseconds: a frame shown later than this after the one before has missed one.</summary>
    private const double LongFrame = 1000 / 30.0;

    private readonly Engine engine;
    private readonly Speakers speakers;
    private readonly Presenter presenter;
    private readonly WindowInput input = new();
    private readonly FramePacer pacer = new();
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private bool hasDrawn;
    private TimeSpan lastShown;

    /// <summary>What the frame in hand has spent so far, for the note on one that is late.</summary>
    private TimeSpan stepping, drawing;

    public GameWindow(Engine engine, Speakers speakers, Worker artWorker)
    {
        (this.engine, this.speakers) = (engine, speakers);
        // The window reports its size only once it is shown; until then its bounds are the platform's default.
        var opening = GraphicsDevice.PresentationParameters;
        presenter = new Presenter(GraphicsDevice, new Framing(opening.BackBufferWidth, opening.BackBufferHeight), artWorker);
        (IsFixedTimeStep, IsMouseVisible, InactiveSleepTime) = (false, true, TimeSpan.Zero);
        Window.Title = "Quillamon";
        Window.AllowUserResizing = true;
        Window.ClientSizeChanged += (_, _) => KeepReadable();
        Sdl.SDL_StopTextInput();
        Sdl.SetIcon(Window.Handle, SvgRasteriser.Rasterise(Art.Get("window/icon"), scale: 1));
    }

    /// <summary>May be set from any thread; the window closes after the frame in hand.</summary>
    public required CancellationToken Quit { get; init; }

    private Framing Framing => new(Window.ClientBounds.Width, Window.ClientBounds.Height);

    protected override void Update(Xna.GameTime gameTime)
    {
        input.Deliver(engine, Framing);
        var due = pacer.TakeDue(clock.Elapsed);
        if (input.IsMinimised || (due == 0 && hasDrawn))
        {
            SuppressDraw();
            Thread.Sleep(input.IsMinimised ? 50 : 1);
        }

        // Nothing holds up the first picture: loading the game scene and opening the audio device come after it, the
        // device first and the game's frames from the next, since either takes most of a frame's time.
        if (hasDrawn)
        {
            var began = clock.Elapsed;
            for (var i = 0; i < due && !input.IsMinimised && speakers.IsOpened; i++)
                engine.StepFrame();
            speakers.Update(isPaused: input.IsMinimised);
            stepping += clock.Elapsed - began;
        }
        if (Quit.IsCancellationRequested)
            Exit();
    }

    /// <summary>
    /// The least size is only a hint to the window manager, and without one, or with one that ignores it, the window
    /// could still be made too small to read. It is then grown back, from the first frame on.
    /// </summary>
    private void KeepReadable()
    {
        if (!hasDrawn)
            return;
        var readable = Framing.AtLeast(Framing.LeastReadable);
        if (readable != Framing)
            Sdl.SDL_SetWindowSize(Window.Handle, readable.Width, readable.Height);
    }

    protected override void Draw(Xna.GameTime gameTime)
    {
        var began = clock.Elapsed;
        presenter.Draw(engine, Framing);
        drawing += clock.Elapsed - began;
    }

    protected override void EndDraw()
    {
        base.EndDraw();
        var (shown, sinceLast) = (clock.Elapsed, clock.Elapsed - lastShown);
        lastShown = shown;
        if (hasDrawn && sinceLast.TotalMilliseconds > LongFrame)
        {
            Log.Debug($"A frame was shown {sinceLast.TotalMilliseconds:F0} ms after the one before: it stepped for " +
                $"{stepping.TotalMilliseconds:F0} ms and drew for {drawing.TotalMilliseconds:F0} ms");
        }
        (stepping, drawing) = (TimeSpan.Zero, TimeSpan.Zero);
        if (hasDrawn)
            return;
        hasDrawn = true;
        pacer.Restart(clock.Elapsed);

        // Only now does the window have the size that the game asked for: a least size set while it still had the
        // platform's first one grew that one instead, and the game kept it.
        Sdl.SDL_SetWindowMinimumSize(Window.Handle, Framing.LeastReadable.Width, Framing.LeastReadable.Height);
        using var process = Process.GetCurrentProcess();
        Log.Info($"First frame after {(DateTime.Now - process.StartTime).TotalMilliseconds:F0} ms");
    }

    protected override void Dispose(bool disposing)
    {
        // These hold on to the devices, which close with the window.
        if (disposing)
        {
            input.Dispose();
            presenter.Dispose();
            speakers.Dispose();
        }
        base.Dispose(disposing);
    }
}
