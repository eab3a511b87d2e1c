namespace Quillamon.Platform.Scenes;

/// <summary>A piece of behaviour on a <see cref="Scenes.Node"/>. An exception ends only the call that threw it.</summary>
public abstract partial class Component
{
    private bool enabled = true;

    public Node Node { get; private set; } = null!;

    /// <summary>A disabled component gets no start, updates or steps and is not drawn; its routines go on.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            RefreshEnabled();
        }
    }

    public bool IsDestroyed { get; private set; }

    /// <summary>
    /// Starts a routine, whose first step runs inside this call. It ends for good when the node or an ancestor is hidden;
    /// on an inactive node nothing happens.
    /// </summary>
    public Routine Run(IEnumerable<Wait> steps) =>
        Node.IsActive && !IsDestroyed ? Engine.Current.Scheduler.Start(this, steps) : Routine.Ended;

    /// <summary>Ends every routine of this component. Delayed calls are not routines.</summary>
    public void StopRoutines() => RoutineEpoch++;

    /// <summary>Makes a call after seconds of game time, even if hidden by then, unless destroyed or stopped.</summary>
    public Routine After(float seconds, Action call) => Engine.Current.Scheduler.Delay(this, seconds, call);

    /// <summary>Takes this component off its node for good.</summary>
    public void Remove()
    {
        Enabled = false;
        Node.Remove(this);
        Retire();
    }

    public override string ToString() => $"{Node?.Name} ({GetType().Name})";

    /// <summary>Once, when the node first becomes active, before any component activated with it is enabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, after the activating code has returned and before the first update, step or contact.</summary>
    protected virtual void OnStart() { }

    /// <summary>Before each physics step.</summary>
    protected virtual void OnStep() { }

    protected virtual void OnUpdate() { }

    /// <summary>Each frame, after all updates and routines.</summary>
    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>On a fresh copy, before any other call: the place to drop state that belongs to the original alone.</summary>
    protected virtual void OnCopied() { }

    protected virtual void OnAppEvent(AppEvent appEvent) { }
}
