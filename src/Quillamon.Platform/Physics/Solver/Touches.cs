namespace Quillamon.Platform.Physics;

/// <summary>Remembers which colliders touch from step to step, and so knows when a touch begins and ends.</summary>
internal sealed class Touches
{
    private readonly List<Touch> all = [];
    private readonly Dictionary<long, Touch> byPair = [];
    private readonly Stack<Touch> spare = [];
    private readonly List<ColliderProxy> movers = [];

    /// <summary>Records that two colliders touch in this step.</summary>
    public Touch Note(ColliderProxy a, ColliderProxy b)
    {
        if (!byPair.TryGetValue(Key(a, b), out var touch))
        {
            touch = spare.TryPop(out var used) ? used : new Touch();
            touch.Begin(a, b);
            byPair.Add(Key(a, b), touch);
            all.Add(touch);
        }
        touch.IsSeen = true;
        return touch;
    }

    /// <summary>Triggers are tested here, not in the solver, which would not pair a kinematic body with a static trigger.</summary>
    public void NoteTriggers(List<ColliderProxy> colliders)
    {
        movers.Clear();
        foreach (var proxy in colliders)
        {
            if (proxy.CanMove)
                movers.Add(proxy);
        }
        foreach (var trigger in colliders)
        {
            if (!trigger.Collider.IsTrigger)
                continue;
            foreach (var other in trigger.CanMove ? colliders : movers)
            {
                if (trigger.IsNear(other) && trigger.Owner != other.Owner
                    && World.Collide(trigger.Collider.Node.Layer, other.Collider.Node.Layer) && trigger.Overlaps(other))
                    Note(trigger, other);
            }
        }
    }

    /// <summary>Ends the step. Ends are told first, so a body that passes from one zone to the next is left inside.</summary>
    public void Announce()
    {
        for (var i = 0; i < all.Count; i++)
        {
            var touch = all[i];
            if (touch.IsSeen)
                continue;
            all.RemoveAt(i--);
            byPair.Remove(Key(touch.A, touch.B));
            spare.Push(touch);
            touch.AnnounceEnd();
        }
        foreach (var touch in all)
        {
            if (touch.IsNew)
                touch.AnnounceBegin();
            touch.IsNew = touch.IsSeen = false;
        }
    }

    public void Collect(Collider collider, List<Collider> found)
    {
        foreach (var touch in all)
        {
            if (touch.A.IsPresent && touch.B.IsPresent && (touch.A.Collider == collider || touch.B.Collider == collider))
                found.Add(touch.A.Collider == collider ? touch.B.Collider : touch.A.Collider);
        }
    }

    private static long Key(ColliderProxy a, ColliderProxy b) => (long)Math.Min(a.Id, b.Id) << 32 | (uint)Math.Max(a.Id, b.Id);
}
