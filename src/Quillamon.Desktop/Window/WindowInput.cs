/*
 * Carries input from SDL to the engine in two stages. The watch set up by the constructor only
 * copies each event into a queue, and Deliver later empties that queue in order, turning events
 * into pointer, key, wheel and app notifications. The held state of the left button and the
 * minimised state last from one delivery to the next.
 */
using System.Collections.Concurrent;
using Quillamon.Desktop.Drawing;

namespace Quillamon.Desktop.Window;

/// <summary>
/// Passes the window's events on to the game. Polling the mouse once a frame would lose a click shorter than a frame.
/// </summary>
internal sealed class WindowInput : IDisposable
{
    private const int LeftButton = 1;

    /// <summary>The side button that browsers take for going back.</summary>
    private const int BackButton = 4;
    private const int Escape = 27;

    private readonly ConcurrentQueue<SdlEvent> events = new();
    /// <summary>
    /// Held in a field because native code keeps only a function pointer: the collector could
    /// otherwise free the delegate while SDL still calls it. Dispose also needs this same delegate
    /// to take the watch off.
    /// </summary>
    private readonly Sdl.EventWatch watch;
    private bool isPointerDown;

    public WindowInput()
    {
        watch = (nint _, in SdlEvent raised) =>
        {
            events.Enqueue(raised);
            return 0;
        };
        Sdl.SDL_AddEventWatch(watch, 0);
    }

    public bool IsMinimised { get; private set; }

    public void Deliver(Engine engine, Framing framing)
    {
        while (events.TryDequeue(out var raised))
        {
            switch (raised.Kind)
            {
                case SdlEvent.Kinds.MouseDown or SdlEvent.Kinds.MouseUp when raised.MouseButton == LeftButton:
                    isPointerDown = raised.Kind == SdlEvent.Kinds.MouseDown;
                    // A click carries its own position at the same offsets as a motion, so both go
                    // through one call. A press and release within one frame still reach the
                    // engine as two calls.
                    goto case SdlEvent.Kinds.MouseMotion;
                case SdlEvent.Kinds.MouseMotion:
                    engine.Input.SetPointer(framing.ToView(new Vector2(raised.X, raised.Y)), isPointerDown);
                    break;
                case SdlEvent.Kinds.MouseDown or SdlEvent.Kinds.MouseUp when raised.MouseButton == BackButton:
                    engine.Input.SetKey(Key.Back, raised.Kind == SdlEvent.Kinds.MouseDown);
                    break;
                case SdlEvent.Kinds.Wheel:
                    engine.Input.TurnWheel(raised.WheelNotches);
                    break;
                case SdlEvent.Kinds.KeyDown or SdlEvent.Kinds.KeyUp when KeyOf(raised.KeyCode) is { } key:
                    engine.Input.SetKey(key, raised.Kind == SdlEvent.Kinds.KeyDown);
                    break;
                case SdlEvent.Kinds.Window:
                    Report(engine, raised.WindowChange);
                    break;
            }
        }
    }

    public void Dispose() => Sdl.SDL_DelEventWatch(watch, 0);

    /// <summary>
    /// Gives null for a key the game does not use, which makes the caller's pattern fail and drops
    /// the event. Digits count on from Digit1: '3' is two after '1', so it gives Digit1 + 2, and
    /// the enum must keep the six in a row.
    /// </summary>
    private static Key? KeyOf(int code) => code switch
    {
        Escape => Key.Back,
        'r' => Key.R,
        >= '1' and <= '6' => Key.Digit1 + (code - '1'),
        _ => null,
    };

    private void Report(Engine engine, SdlEvent.WindowChanges change)
    {
        switch (change)
        {
            case SdlEvent.WindowChanges.FocusGained:
                engine.Notify(AppEvent.FocusGained);
                break;
            case SdlEvent.WindowChanges.FocusLost:
                // The release may go to another window, and later motions would then still report
                // a held button.
                isPointerDown = false;
                engine.Notify(AppEvent.FocusLost);
                break;
            case SdlEvent.WindowChanges.Minimised:
                IsMinimised = true;
                engine.Notify(AppEvent.Paused);
                break;
            // The guard lets Resumed follow only a minimising: maximising a window that is already
            // showing sends nothing.
            case SdlEvent.WindowChanges.Restored or SdlEvent.WindowChanges.Maximised when IsMinimised:
                IsMinimised = false;
                engine.Notify(AppEvent.Resumed);
                break;
        }
    }
}
