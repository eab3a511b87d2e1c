namespace Quillamon.Platform.Ui;

/// <summary>
/// Moves its content along one axis by drag, inertia and wheel, and springs back from beyond the ends. Code may move the
/// content too: the area acts only while the player's own motion lasts.
/// </summary>
public sealed class ScrollArea(Vector2 size, Node content, bool isVertical = false) : Widget(size)
{
    private const float WheelStep = 60;
    private const float KeptSpeedPerFrame = 0.94f;
    private const float RestSpeed = 4;
    private const float SpringPerFrame = 0.25f;
    private const float GiveBeyondEnds = 0.35f;
    private const float NewSpeedShare = 0.5f;

    private float grabbedAt;
    private bool isCoasting;
    private float notchesNotStepped;

    public event Action? Grabbed;

    public event Action? Released;

    public Node Content { get; } = content;

    public bool IsVertical => isVertical;

    /// <summary>How far the content has been scrolled: its local position to the left, or upwards.</summary>
    public float Offset
    {
        get => Along(Content.LocalPosition);
        set => Content.LocalPosition = isVertical ? Content.LocalPosition.WithY(value) : Content.LocalPosition.WithX(-value);
    }

    /// <summary>The ends of <see cref="Offset"/>. Without them it runs from 0 until the content's farthest child is in view.</summary>
    public (float Min, float Max)? Limits { get; set; }

    /// <summary>The room left after the farthest child.</summary>
    public float Padding { get; set; }

    /// <summary>Of <see cref="Offset"/>, in units a second.</summary>
    public float Velocity { get; private set; }

    /// <summary>From 0 at the start to 1 at the far end.</summary>
    public float Progress => Ease.Within(Offset, WithinLimits(float.MinValue), WithinLimits(float.MaxValue) + float.Epsilon);

    public bool IsDragging { get; private set; }

    /// <summary>Dragged, or still coasting from a drag or the wheel.</summary>
    public bool IsMoving => IsDragging || isCoasting;

    /// <summary>
    /// When set, the wheel moves nothing itself: each whole notch is handed on as a step, away from the start when positive.
    /// A strip that rests only at certain places moves one of them a notch this way, however fast the wheel turns.
    /// </summary>
    public Action<int>? StepByNotch { get; set; }

    /// <summary>Ends the coasting, so that code can move the content undisturbed.</summary>
    public void Stop() => (Velocity, isCoasting) = (0, false);

    /// <summary>Scrolls as notches of the wheel do; positive ones go back towards the start.</summary>
    public void Turn(float notches)
    {
        if (StepByNotch is { } step)
        {
            notchesNotStepped -= notches;
            var steps = (int)notchesNotStepped;
            notchesNotStepped -= steps;
            if (steps != 0)
                step(steps);
            return;
        }
        Velocity -= notches * WheelStep * (1 - KeptSpeedPerFrame) / Time.RealDelta;
        isCoasting = true;
    }

    protected internal override void OnPress(Vector2 viewPoint)
    {
        Stop();
        IsDragging = true;
        grabbedAt = Along(Node.ToLocal(viewPoint)) - Offset;
        Grabbed?.Invoke();
    }

    protected internal override void OnDrag(Vector2 viewPoint)
    {
        var wanted = Along(Node.ToLocal(viewPoint)) - grabbedAt;
        var reached = float.Lerp(WithinLimits(wanted), wanted, GiveBeyondEnds);
        Velocity = float.Lerp(Velocity, (reached - Offset) / Time.RealDelta, NewSpeedShare);
        Offset = reached;
    }

    protected internal override void OnRelease(bool isClick)
    {
        (IsDragging, isCoasting) = (false, true);
        Released?.Invoke();
    }

    protected override void OnDisable()
    {
        if (IsMoving)
            Offset = WithinLimits(Offset);
        IsDragging = false;
        Stop();
    }

    protected override void OnUpdate()
    {
        if (!isCoasting || IsDragging)
            return;

        var moved = Offset + Velocity * Time.RealDelta;
        var allowed = WithinLimits(moved);
        Velocity *= moved == allowed ? KeptSpeedPerFrame : GiveBeyondEnds;
        Offset = float.Lerp(moved, allowed, SpringPerFrame);
        if (Math.Abs(Velocity) < RestSpeed && Math.Abs(moved - allowed) < RestSpeed * Time.RealDelta)
        {
            Offset = allowed;
            Stop();
        }
    }

    private float Along(Vector2 point) => isVertical ? point.Y : -point.X;

    private float Length(Vector2 extent) => isVertical ? extent.Y : extent.X;

    private float WithinLimits(float offset)
    {
        if (Limits is var (min, max))
            return Math.Clamp(offset, min, max);

        // Hidden children count, since long strips hide what is out of view.
        var end = 0f;
        for (var i = 0; i < Content.Children.Count; i++)
            end = Math.Max(end, Length(Content.Children[i].Extent) / 2 - Along(Content.Children[i].LocalPosition));
        return Math.Clamp(offset, 0, Math.Max(0, end + Padding - Length(Size)));
    }
}
