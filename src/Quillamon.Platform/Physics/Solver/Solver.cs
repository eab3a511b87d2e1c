using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;
using SolverContact = nkast.Aether.Physics2D.Dynamics.Contacts.Contact;
using SolverJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;
using SolverWorld = nkast.Aether.Physics2D.Dynamics.World;

namespace Quillamon.Platform.Physics;

/// <summary>The rigid-body library's world, with the engine's rules for which contacts count and how.</summary>
internal sealed class Solver
{
    /// <summary>Cores that share less than this much of their contact plane meet only corner to corner.</summary>
    private const float GrazeWidth = 0.005f;

    private readonly SolverWorld world = new(World.Gravity.ToSolver());
    private readonly Touches touches;
    private bool isDisturbed;
    private SolverIterations iterations = new()
    {
        VelocityIterations = 12,
        PositionIterations = 6,
        TOIVelocityIterations = 8,
        TOIPositionIterations = 20,
        AutoClearForces = true,
    };

    public Solver(Touches touches)
    {
        this.touches = touches;
        Ground = world.CreateBody();
        world.ContactManager.ContactFilter = (a, b) => World.Collide(ProxyOf(a).Collider.Node.Layer, ProxyOf(b).Collider.Node.Layer);
        world.ContactManager.PreSolve = Prepare;
    }

    /// <summary>What a joint without a partner holds on to.</summary>
    public SolverBody Ground { get; }

    public SolverBody CreateBody(Pose pose) => world.CreateBody(pose.Position.ToSolver(), pose.Radians);

    public void Remove(SolverBody body) => world.Remove(body);

    public void Add(SolverJoint joint)
    {
        world.Add(joint);
        WakeAll();
    }

    public void Remove(SolverJoint joint) => world.Remove(joint);

    public void Place(SolverBody body, Pose pose)
    {
        body.SetTransform(pose.Position.ToSolver(), pose.Radians);
        for (var edge = body.ContactList; edge is not null; edge = edge.Next)
            edge.Other.Awake = true;
        for (var edge = body.JointList; edge is not null; edge = edge.Next)
            edge.Other.Awake = true;
        body.Awake = true;
    }

    /// <summary>Wakes every body at the next step: something that they may rest on has changed.</summary>
    public void WakeAll() => isDisturbed = true;

    public void Step(bool sweep)
    {
        if (isDisturbed)
        {
            foreach (var body in world.BodyList)
                body.Awake = true;
            isDisturbed = false;
        }

        // Sweeping is slow and allocates, so it is on only while something is fast.
        Settings.ContinuousPhysics = sweep;
        world.Step(Time.Step, ref iterations);

        // Sleeping contacts are not prepared, but they go on touching.
        for (var contact = world.ContactList.Next; contact != world.ContactList; contact = contact.Next)
        {
            if (contact.IsTouching && contact.Enabled)
                touches.Note(ProxyOf(contact.FixtureA), ProxyOf(contact.FixtureB));
        }
    }

    private static ColliderProxy ProxyOf(Fixture fixture) => (ColliderProxy)fixture.Tag;

    private static float BeltSpeed(ColliderProxy proxy) => proxy.Belt is { Enabled: true } belt ? belt.ClockwiseSpeed : 0;

    /// <summary>Corners that only graze pass each other, or a block would catch on every seam between flush surfaces.</summary>
    private static bool IsGraze(SolverContact contact, Vector2 normal)
    {
        if (contact.FixtureA.Shape is not PolygonShape || contact.FixtureB.Shape is not PolygonShape)
            return false;
        var tangent = normal.Perpendicular();
        var (a, b) = (Extent(contact.FixtureA, tangent), Extent(contact.FixtureB, tangent));
        return MathF.Min(a.Max - b.Min, b.Max - a.Min) < GrazeWidth;
    }

    private static (float Min, float Max) Extent(Fixture fixture, Vector2 axis)
    {
        var localAxis = fixture.Body.GetLocalVector(axis.ToSolver());
        ((PolygonShape)fixture.Shape).Vertices.ProjectToAxis(ref localAxis, out var min, out var max);
        var origin = Vector2.Dot(fixture.Body.Position.ToGame(), axis);
        return (origin + min, origin + max);
    }

    private void Prepare(SolverContact contact, ref Manifold previous)
    {
        if (contact.Manifold.PointCount == 0)
            return;
        contact.GetWorldManifold(out var normal, out var points);
        if (IsGraze(contact, normal.ToGame()))
        {
            contact.Enabled = false;
            return;
        }

        var (a, b) = (ProxyOf(contact.FixtureA), ProxyOf(contact.FixtureB));
        contact.TangentSpeed = BeltSpeed(a) + BeltSpeed(b);
        var touch = touches.Note(a, b);
        for (var i = 0; touch.IsNew && i < contact.Manifold.PointCount; i++)
            touch.AddPoint(points[i].ToGame());
    }
}
