using System.Collections.Concurrent;
using System.Reflection;

namespace Quillamon.Platform.Scenes;

// The engine's side of a component: which calls it has had, and which it is due.
public abstract partial class Component
{
    private static readonly ConcurrentDictionary<Type, Calls> RecurringCalls = new();

    private bool isCreated;
    private bool isStarted;

    /// <summary>Enabled on an active node.</summary>
    internal bool IsLive { get; private set; }

    /// <summary>The place in creation order, which is the order of all calls.</summary>
    internal long Sequence { get; private set; }

    /// <summary>A routine lives as long as this keeps the value it had at the routine's start.</summary>
    internal int RoutineEpoch { get; private set; }

    /// <summary>The call lists that hold this component now.</summary>
    internal Calls ListedFor { get; set; }

    internal void AttachTo(Node node) => Node = node;

    internal void Create()
    {
        if (isCreated || IsDestroyed)
            return;
        isCreated = true;
        Sequence = Engine.Current.Loop.NextSequence();
        Receive(Calls.Create);
    }

    internal void RefreshEnabled()
    {
        var live = isCreated && enabled && !IsDestroyed && Node.IsActive;
        if (live == IsLive)
            return;
        IsLive = live;
        if (live)
            Engine.Current.Loop.Admit(this);
        Receive(live ? Calls.Enable : Calls.Disable);
    }

    internal void FallAsleep()
    {
        StopRoutines();
        RefreshEnabled();
    }

    /// <summary>Makes the start call if it is still due, and says which recurring calls the component takes.</summary>
    internal Calls Start()
    {
        if (!isStarted)
        {
            isStarted = true;
            Receive(Calls.Start);
        }
        return RecurringCalls.GetOrAdd(GetType(), FindRecurringCalls);
    }

    internal void Retire()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        if (isCreated)
            Receive(Calls.Destroy);
    }

    internal Component CloneUnborn()
    {
        var clone = (Component)MemberwiseClone();
        clone.isCreated = clone.isStarted = clone.IsLive = clone.IsDestroyed = false;
        clone.ListedFor = Calls.None;
        return clone;
    }

    internal void Copied() => OnCopied();

    internal void Receive(Calls call, AppEvent appEvent = default)
    {
        try
        {
            switch (call)
            {
                case Calls.Step: OnStep(); break;
                case Calls.Update: OnUpdate(); break;
                case Calls.LateUpdate: OnLateUpdate(); break;
                case Calls.Create: OnCreate(); break;
                case Calls.Enable: OnEnable(); break;
                case Calls.Start: OnStart(); break;
                case Calls.Disable: OnDisable(); break;
                case Calls.Destroy: OnDestroy(); break;
                case Calls.App: OnAppEvent(appEvent); break;
            }
        }
        catch (Exception error)
        {
            Log.Error($"{this} failed in {call}", error);
        }
    }

    // Looked up once a type, so that the loop visits only the components that do something.
    private static Calls FindRecurringCalls(Type type)
    {
        Calls IfOverridden(string method, Calls call) =>
            type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic)!.DeclaringType == typeof(Component) ? Calls.None : call;

        return IfOverridden(nameof(OnStep), Calls.Step)
            | IfOverridden(nameof(OnUpdate), Calls.Update)
            | IfOverridden(nameof(OnLateUpdate), Calls.LateUpdate)
            | IfOverridden(nameof(OnAppEvent), Calls.App);
    }
}
