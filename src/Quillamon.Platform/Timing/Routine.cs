namespace Quillamon.Platform.Timing;

/// <summary>A running routine or a pending delayed call.</summary>
public sealed class Routine
{
    // Single-precision durations are a hair longer than the decimals they stand for; that must not cost a frame.
    private const double Slack = 1e-5;

    private readonly Component? owner;
    private readonly int? epoch;
    private readonly Stack<IEnumerator<Wait>> steps = new();
    private bool isStopped;
    private Wait wait;
    private long waitFrame;
    private double due;

    internal Routine(Component owner, IEnumerable<Wait> body, bool survivesHiding)
    {
        this.owner = owner;
        epoch = survivesHiding ? null : owner.RoutineEpoch;
        steps.Push(body.GetEnumerator());
    }

    private Routine() { }

    /// <summary>A routine that is over: the natural first value of a field that holds one.</summary>
    public static Routine Ended { get; } = new();

    public bool IsRunning => !isStopped && owner is { IsDestroyed: false } && (epoch is null || epoch == owner.RoutineEpoch);

    public void Stop() => isStopped = true;

    internal bool IsWithin(Node node) => owner?.Node.IsWithin(node) ?? false;

    internal void Begin(Clock clock) => Resume(clock, afterStep: false, isFirst: true);

    internal void Resume(Clock clock, bool afterStep, bool isFirst = false)
    {
        try
        {
            if (isFirst || (IsRunning && IsDue(clock, afterStep)))
                Advance(clock);
        }
        catch (Exception error)
        {
            Stop();
            Log.Error($"A routine of {owner} failed", error);
        }
    }

    private bool IsDue(Clock clock, bool afterStep)
    {
        if (afterStep || clock.Frame == waitFrame)
            return afterStep && wait.Kind == WaitKind.Step;
        return wait.Kind switch
        {
            WaitKind.Frame => true,
            WaitKind.GameTime => clock.Game >= due - Slack,
            WaitKind.RealTime => clock.Real >= due - Slack,
            WaitKind.Condition => ((Func<bool>)wait.Subject!)(),
            _ => false,
        };
    }

    private void Advance(Clock clock)
    {
        while (IsRunning && steps.TryPeek(out var current))
        {
            if (!current.MoveNext())
            {
                steps.Pop();
            }
            else if (current.Current.Subject is IEnumerable<Wait> inner)
            {
                steps.Push(inner.GetEnumerator());
            }
            else
            {
                BeginWait(current.Current, clock);
                return;
            }
        }
        Stop();
    }

    private void BeginWait(Wait next, Clock clock)
    {
        // A timed wait that follows one of its kind counts from when that one fell due, so rounding does not pile up.
        var now = next.Kind == WaitKind.RealTime ? clock.Real : clock.Game;
        var from = next.Kind == wait.Kind ? Math.Clamp(due, now - Time.RealDelta, now) : now;
        due = from + next.Duration;
        wait = next;
        waitFrame = clock.Frame;
    }
}
