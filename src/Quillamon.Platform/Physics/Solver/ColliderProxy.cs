/*
 * Keeps a collider's shapes placed in the world and answers point, ray and overlap queries from
 * them; a solid collider also gets fixtures on a solver body. SyncOwner has to come before
 * SyncShapes, because it decides whether the collider is present and forces the first build.
 * SyncShapes then rebuilds or just moves the shapes, and refreshes the transform and bounds that
 * the queries read. Release takes the fixtures out and empties the bounds.
 */
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;
using Transform = nkast.Aether.Physics2D.Common.Transform;

namespace Quillamon.Platform.Physics;

/// <summary>An enabled collider's shapes, kept in line with its node. Only solid ones are given to the solver.</summary>
internal sealed class ColliderProxy(Collider collider, int id)
{
    /// <summary>A change of scale or of place on the body that is smaller than this is rounding.</summary>
    private const float Tolerance = 1e-3f;

    private readonly List<Fixture> fixtures = [];
    /// <summary>
    /// Carries the fixtures of a solid collider that has no body; null for triggers and for
    /// colliders on a body.
    /// </summary>
    private SolverBody? staticBody;
    private Matrix3x2 world;
    /// <summary>
    /// The placement on the body at the last build. Comparing with the build, not the last sync,
    /// keeps small drifts from adding up unseen.
    /// </summary>
    private Matrix3x2 local;
    private int revision;
    private int layer;
    private Transform transform;
    private (Vector2 Min, Vector2 Max) bounds = Nowhere;

    public Collider Collider => collider;

    /// <summary>Counts up in the order of enabling.</summary>
    public int Id => id;

    public BodyProxy? Owner { get; private set; }

    /// <summary>False while the collider's body is not simulated, and for good once the collider is disabled.</summary>
    public bool IsPresent { get; private set; }

    public bool CanMove => Owner is { Body.Kind: not BodyKind.Static };

    public List<Shape> Shapes { get; private set; } = [];

    public SurfaceEffector? Belt { get; private set; }

    /// <summary>
    /// An inverted box: it fails the test in Reaches, and the first real box replaces both corners
    /// when bounds are merged.
    /// </summary>
    private static (Vector2, Vector2) Nowhere => (new Vector2(float.MaxValue), new Vector2(float.MinValue));

    /// <summary>Joins the body that the collider now belongs to, or leaves the world with it.</summary>
    public void SyncOwner(Solver solver)
    {
        var body = collider.Body;
        var owner = body?.Proxy;
        // A collider without a body stands on its own; one whose body has no proxy is out of the
        // world with it.
        var belongs = body is null || owner is not null;
        Belt = collider.Node.Find<SurfaceEffector>();
        if (belongs == IsPresent && owner == Owner)
            return;
        // Runs before the new owner is stored, because it must mark the old one as reshaped.
        // Revisions count up from 0, so the -1 set next makes SyncShapes rebuild.
        Release(solver);
        (Owner, IsPresent, revision) = (owner, belongs, -1);
    }

    public void SyncShapes(Solver solver)
    {
        if (!IsPresent)
            return;
        var node = collider.Node;
        var isChanged = revision != collider.Revision || layer != node.Layer;
        if (!isChanged && world == node.WorldMatrix)
            return;

        world = node.WorldMatrix;
        var pose = Pose.Of(Owner?.Body.Node ?? node);
        // Takes off the body's position, then its rotation, but leaves scale in the shapes. With
        // an unrotated body at (3, 0) and the collider at (5, 0), the shift is (2, 0).
        var onBody = world * Matrix3x2.CreateTranslation(-pose.Position) * Matrix3x2.CreateRotation(-pose.Radians);
        // When the collider only travels with its body, the shapes still fit and the body's own
        // proxy places it. A static body has no such proxy, so it is placed here.
        if (isChanged || Differs(onBody - local))
            Rebuild(solver, pose, onBody);
        else if (staticBody is not null)
            solver.Place(staticBody, pose);
        transform = pose.ToSolver();
        MeasureBounds();
    }

    public void Release(Solver solver)
    {
        RemoveFixtures(solver);
        (Owner, IsPresent, bounds) = (null, false, Nowhere);
    }

    public bool Reaches(Vector2 min, Vector2 max) =>
        min.X <= bounds.Max.X && max.X >= bounds.Min.X && min.Y <= bounds.Max.Y && max.Y >= bounds.Min.Y;

    public bool Contains(Vector2 point)
    {
        var at = point.ToSolver();
        foreach (var shape in Shapes)
        {
            if (shape.TestPoint(ref transform, ref at))
                return true;
        }
        return false;
    }

    public RayHit? Cast(Vector2 origin, Vector2 direction, float length)
    {
        var ray = new RayCastInput { Point1 = origin.ToSolver(), Point2 = (origin + direction * length).ToSolver(), MaxFraction = 1 };
        RayHit? nearest = null;
        foreach (var shape in Shapes)
        {
            if (!shape.RayCast(out var hit, ref ray, ref transform, 0))
                continue;
            // Shortens the ray to this hit, so that a later shape counts only if it is nearer.
            // Fractions stay relative to the full length: 0.3 of a ray of 10 gives distance 3.
            ray.MaxFraction = hit.Fraction;
            nearest = new RayHit(collider, origin + direction * length * hit.Fraction, hit.Normal.ToGame(), length * hit.Fraction);
        }
        return nearest;
    }

    public bool Overlaps(ColliderProxy other)
    {
        foreach (var shape in Shapes)
        {
            foreach (var otherShape in other.Shapes)
            {
                if (Overlap(shape, ref transform, otherShape, ref other.transform))
                    return true;
            }
        }
        return false;
    }

    public bool IsNear(ColliderProxy other) => Reaches(other.bounds.Min, other.bounds.Max);

    private static bool Overlap(Shape a, ref Transform atA, Shape b, ref Transform atB)
    {
        // The polygon goes first in the mixed test, so a circle against a polygon is swapped and
        // called again, once.
        var manifold = default(Manifold);
        if (a is PolygonShape first && b is PolygonShape second)
            Collision.CollidePolygons(ref manifold, first, ref atA, second, ref atB);
        else if (a is PolygonShape polygon)
            Collision.CollidePolygonAndCircle(ref manifold, polygon, ref atA, (CircleShape)b, ref atB);
        else if (b is CircleShape circle)
            Collision.CollideCircles(ref manifold, (CircleShape)a, ref atA, circle, ref atB);
        else
            return Overlap(b, ref atB, a, ref atA);
        return manifold.PointCount > 0;
    }

    /// <summary>
    /// Adds the change of rotation and scale to that of place; a shift of 0.002 alone is enough to
    /// rebuild.
    /// </summary>
    private static bool Differs(Matrix3x2 change) =>
        new Vector4(change.M11, change.M12, change.M21, change.M22).Length() + change.Translation.Length() > Tolerance;

    private void Rebuild(Solver solver, Pose pose, Matrix3x2 onBody)
    {
        RemoveFixtures(solver);
        (local, revision, layer) = (onBody, collider.Revision, collider.Node.Layer);
        var parts = collider.Build(local);
        // The exact shapes serve queries and weighing, while the solver gets the cores. A trigger
        // stops after this, so it can be queried but has no fixtures.
        Shapes = parts.Exact;
        if (collider.IsTrigger)
            return;

        var body = Owner?.Live ?? (staticBody = solver.CreateBody(pose));
        foreach (var core in parts.Cores)
        {
            var fixture = new Fixture(core) { Tag = this, Friction = collider.Friction, Restitution = collider.Bounciness };
            fixtures.Add(fixture);
            body.Add(fixture);
        }
        Owner?.IsReshaped = true;
    }

    private void RemoveFixtures(Solver solver)
    {
        if (fixtures.Count > 0)
        {
            // Lets bodies that rested on these fixtures react to the loss, while the owner is
            // marked to be weighed again.
            solver.WakeAll();
            Owner?.IsReshaped = true;
        }
        foreach (var fixture in fixtures)
            fixture.Body.Remove(fixture);
        fixtures.Clear();
        if (staticBody is not null)
            solver.Remove(staticBody);
        staticBody = null;
    }

    private void MeasureBounds()
    {
        // With no shapes the bounds stay inverted, and Reaches turns every box away.
        bounds = Nowhere;
        foreach (var shape in Shapes)
        {
            shape.ComputeAABB(out var box, ref transform, 0);
            bounds = (Vector2.Min(bounds.Min, box.LowerBound.ToGame()), Vector2.Max(bounds.Max, box.UpperBound.ToGame()));
        }
    }
}
