/*
 * Keeps the lists of bodies, colliders and joints and advances them together. Adding or removing a
 * body or collider marks the membership stale, and Sync later brings the proxies, which stand for
 * the members in the solver, into line with the lists. Step has a fixed order: sync, joints, push,
 * solve, pull, triggers, announcements. Refresh does the sync alone, for queries between steps.
 * The state is static, and the solver is made on first use and dropped once no body or collider is
 * left.
 */
namespace Quillamon.Platform.Physics;

/// <summary>The simulation that every enabled body, collider and joint is part of.</summary>
public static class World
{
    private static readonly LayerMask[] IgnoredLayers = new LayerMask[LayerMask.Count];
    private static readonly List<Body> Bodies = [];
    private static readonly List<BodyProxy> Simulated = [];
    private static readonly Dictionary<Body, BodyProxy> Proxies = [];
    private static Solver? solver;
    private static bool isStale;
    /// <summary>
    /// Runs on through Reset. Touches builds its pair keys from these ids, so two listed colliders
    /// must not share one.
    /// </summary>
    private static int nextId;

    public static Vector2 Gravity => new(0, -9.81f);

    internal static List<ColliderProxy> Colliders { get; } = [];

    internal static List<JointProxy> Joints { get; } = [];

    internal static Touches Touches { get; private set; } = new();

    private static Solver Solver => solver ??= new Solver(Touches);

    /// <summary>Lets two layers pass through each other, triggers included. Call it before their colliders are enabled.</summary>
    public static void IgnoreCollisions(int layer, int otherLayer)
    {
        // Set both ways, so that Collide answers the same whichever layer comes first.
        IgnoredLayers[layer] = IgnoredLayers[layer].With(otherLayer);
        IgnoredLayers[otherLayer] = IgnoredLayers[otherLayer].With(layer);
    }

    public static bool Collide(int layer, int otherLayer) => !IgnoredLayers[layer].Contains(otherLayer);

    /// <summary>Forgets the last game.</summary>
    internal static void Reset()
    {
        Array.Clear(IgnoredLayers);
        Bodies.Clear();
        Simulated.Clear();
        Proxies.Clear();
        Colliders.Clear();
        Joints.Clear();
        RenewIfEmpty();
    }

    internal static void Step()
    {
        if (Bodies.Count + Colliders.Count == 0)
            return;
        Sync();
        foreach (var joint in Joints)
            joint.Sync(Solver);
        var sweep = false;
        // The operator must not short-circuit: each body has to be pushed, even after one has
        // already asked for sweeping.
        foreach (var body in Simulated)
            sweep |= body.Push();

        Solver.Step(sweep);

        foreach (var body in Simulated)
            body.Pull();
        // The solve has moved the bodies, so colliders that can move are synced again before
        // triggers are tested.
        foreach (var collider in Colliders)
        {
            if (collider.CanMove)
                collider.SyncShapes(Solver);
        }
        Touches.NoteTriggers(Colliders);
        // Component handlers run in here and can add or remove members, so it comes after the
        // loops over these lists.
        Touches.Announce();
    }

    /// <summary>Notes that something was added, removed or reshaped. The work waits for the next query or step.</summary>
    internal static void Invalidate() => isStale = true;

    /// <summary>Makes queries see what was added or reshaped since the last step. Mere moves are seen from the next step.</summary>
    internal static void Refresh()
    {
        if (isStale && Bodies.Count + Colliders.Count > 0)
            Sync();
    }

    internal static BodyProxy? ProxyOf(Body body) => Proxies.GetValueOrDefault(body);

    internal static void Add(Body body)
    {
        Bodies.Add(body);
        Invalidate();
    }

    internal static void Add(Collider collider)
    {
        Colliders.Add(new ColliderProxy(collider, nextId++));
        Invalidate();
    }

    /// <summary>
    /// Needs no Invalidate, because Step syncs each joint anyway.
    /// </summary>
    internal static void Add(Joint joint) => Joints.Add(new JointProxy(joint));

    internal static void Remove(Body body)
    {
        Bodies.Remove(body);
        Withdraw(body);
        Invalidate();
        RenewIfEmpty();
    }

    internal static void Remove(Collider collider)
    {
        if (Colliders.Find(proxy => proxy.Collider == collider) is not { } found)
            return;
        found.Release(Solver);
        Colliders.Remove(found);
        Invalidate();
        RenewIfEmpty();
    }

    internal static void Remove(Joint joint)
    {
        if (Joints.Find(proxy => proxy.Joint == joint) is not { } found)
            return;
        // Reads the field, not the property, which would create a solver just to release nothing
        // from it.
        if (solver is not null)
            found.Release(solver);
        Joints.Remove(found);
    }

    private static void Sync()
    {
        if (isStale)
            SyncMembers();
        foreach (var body in Simulated)
            body.SyncPose(Solver);
        foreach (var collider in Colliders)
            collider.SyncShapes(Solver);
        // Mass comes last, because it is worked out from colliders whose shapes were synced just
        // above.
        foreach (var body in Simulated)
        {
            if (body.IsReshaped)
                body.Weigh(Colliders);
        }
    }

    private static void SyncMembers()
    {
        isStale = false;
        foreach (var body in Bodies)
        {
            // A body that is not simulated loses its proxy but stays in Bodies, so a later pass
            // can give it a new one.
            if (!body.Simulated)
            {
                Withdraw(body);
            }
            else if (!Proxies.ContainsKey(body))
            {
                Simulated.Add(new BodyProxy(body, Solver.CreateBody(Pose.Of(body.Node))));
                Proxies.Add(body, Simulated[^1]);
                body.Node.DrawPose = Simulated[^1];
            }
        }
        foreach (var collider in Colliders)
            collider.SyncOwner(Solver);
    }

    private static void Withdraw(Body body)
    {
        if (!Proxies.Remove(body, out var proxy))
            return;
        // Joints and shapes go before the body, since the library drops whatever is still attached
        // to a body it removes, and a later release would remove it twice.
        foreach (var joint in Joints)
        {
            if (joint.Holds(proxy.Live))
                joint.Release(Solver);
        }
        foreach (var collider in Colliders)
        {
            if (collider.Owner == proxy)
                collider.Release(Solver);
        }
        Solver.Remove(proxy.Live);
        Simulated.Remove(proxy);
        body.Node.DrawPose = null;
    }

    /// <summary>The solver's order of work depends on its history, so each level gets a new one and replays exactly.</summary>
    private static void RenewIfEmpty()
    {
        // The solver holds the Touches it was built with, so both are replaced together. Joints
        // are not counted, as a live one needs a simulated body and is released when that is
        // withdrawn.
        if (Bodies.Count + Colliders.Count == 0)
            (solver, Touches) = (null, new Touches());
    }
}
