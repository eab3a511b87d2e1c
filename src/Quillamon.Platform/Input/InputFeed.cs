namespace Quillamon.Platform.Inputs;

/// <summary>Takes the host's input as it comes and hands it to the game a frame at a time, losing no press or release.</summary>
public sealed class InputFeed
{
    private readonly Queue<(Vector2 Point, bool IsDown)> buttonChanges = new();
    private Vector2 latestPoint;
    private bool latestDown;
    private float pendingWheel;
    private int keysDown;
    private int pendingPresses;
    private int presses;

    internal Vector2 Point { get; private set; }
    internal bool IsHeld { get; private set; }
    internal bool WasHeld { get; private set; }
    internal float Wheel { get; private set; }

    /// <summary>Reports the pointer, in view units: 15 from bottom to top, with the origin in the centre.</summary>
    public void SetPointer(Vector2 viewPoint, bool isDown)
    {
        if (isDown != latestDown)
            buttonChanges.Enqueue((viewPoint, isDown));
        (latestPoint, latestDown) = (viewPoint, isDown);
    }

    public void TurnWheel(float notches) => pendingWheel += notches;

    public void SetKey(Key key, bool isDown)
    {
        if (isDown)
            pendingPresses |= Bit(key) & ~keysDown;
        keysDown = isDown ? keysDown | Bit(key) : keysDown & ~Bit(key);
    }

    internal bool WentDown(Key key) => (presses & Bit(key)) != 0;

    internal bool IsDown(Key key) => ((keysDown | presses) & Bit(key)) != 0;

    internal void ReleaseAll()
    {
        SetPointer(latestPoint, isDown: false);
        keysDown = 0;
    }

    internal void BeginFrame()
    {
        (presses, pendingPresses) = (pendingPresses, 0);
        (Wheel, pendingWheel) = (pendingWheel, 0);
        WasHeld = IsHeld;
        if (!buttonChanges.TryPeek(out var change))
        {
            Point = latestPoint;
            return;
        }

        // A drag reaches its last point while still held, so that a quick swipe keeps its full length.
        if (change.IsDown || change.Point == Point)
            IsHeld = buttonChanges.Dequeue().IsDown;
        Point = change.Point;
    }

    private static int Bit(Key key) => 1 << (int)key;
}
