using nkast.Aether.Physics2D.Dynamics;
using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;

namespace Quillamon.Platform.Physics;

/// <summary>A simulated body's stand-in in the solver. The component is the truth between steps, the solver during one.</summary>
internal sealed class BodyProxy(Body body, SolverBody live) : IDrawPose
{
    /// <summary>Faster than this, a body could sink visibly into another within one step, so its path is swept.</summary>
    private const float SweptSpeed = 2;

    /// <summary>Inertia over mass for a body with no solid collider.</summary>
    private const float ShapelessSpread = 0.1f;

    private Pose pose = Pose.Of(body.Node);
    private Pose lastMove;
    private Vector2 localCentre;
    private float spread = ShapelessSpread;
    private float appliedMass;
    private float gravityScale = 1;
    private (Vector2 Linear, float Angular) velocity;
    private (Vector2 Centre, Vector2 Linear, float Radians) approach;

    public Body Body => body;

    public SolverBody Live => live;

    public float ColliderMass { get; private set; }

    /// <summary>Set when a collider joins, leaves or changes.</summary>
    public bool IsReshaped { get; set; }

    public Vector2 Centre => live.GetWorldPoint(localCentre.ToSolver()).ToGame();

    public float Inertia => body.Mass * spread;

    /// <summary>The node as it was part of the way through the last step.</summary>
    public Matrix3x2 DrawnLocalMatrix
    {
        get
        {
            var (node, rewind) = (body.Node, Time.StepBlend - 1);
            return node.LocalMatrix
                * Matrix3x2.CreateRotation(lastMove.Radians * rewind, node.LocalPosition)
                * Matrix3x2.CreateTranslation(lastMove.Position * rewind);
        }
    }

    /// <summary>Follows a node that the game has moved.</summary>
    public void SyncPose(Solver solver)
    {
        var now = Pose.Of(body.Node);
        if (now == pose)
            return;
        pose = now;
        solver.Place(live, pose);
    }

    public void Weigh(List<ColliderProxy> colliders)
    {
        var (mass, moment, inertia) = (0f, Vector2.Zero, 0f);
        foreach (var proxy in colliders)
        {
            if (proxy.Owner != this || proxy.Collider.IsTrigger)
                continue;
            foreach (var shape in proxy.Shapes)
            {
                var density = proxy.Collider.Density;
                mass += shape.MassData.Mass * density;
                moment += shape.MassData.Centroid.ToGame() * shape.MassData.Mass * density;
                inertia += shape.MassData.Inertia * density;
            }
        }
        ColliderMass = mass;
        localCentre = mass > 0 ? moment / mass : Vector2.Zero;
        spread = mass > 0 ? MathF.Max(inertia / mass - localCentre.LengthSquared(), 1e-4f) : ShapelessSpread;
        appliedMass = 0;
        IsReshaped = false;
    }

    /// <summary>Hands the solver what the game has set since the last step. Returns whether the body's path needs sweeping.</summary>
    public bool Push()
    {
        PushSettings();
        if (body.Kind == BodyKind.Static)
            return false;

        if (body.MoveTarget is { } target)
            live.LinearVelocity = ((target - pose.Position) / Time.Step).ToSolver();
        else if (body.Velocity != velocity.Linear)
            live.LinearVelocity = body.Velocity.ToSolver();
        if (body.AngularVelocity != velocity.Angular)
            live.AngularVelocity = body.FreezeRotation ? 0 : float.DegreesToRadians(body.AngularVelocity);
        approach = (live.WorldCenter.ToGame(), live.LinearVelocity.ToGame(), live.AngularVelocity);
        if (body.Kind == BodyKind.Kinematic)
            return false;

        PushForces();
        return live.IsBullet = approach.Linear.LengthSquared() > SweptSpeed * SweptSpeed;
    }

    /// <summary>Takes the result of a step back to the component and its node.</summary>
    public void Pull()
    {
        velocity = (live.LinearVelocity.ToGame(), float.RadiansToDegrees(live.AngularVelocity));
        if (body.MoveTarget is null)
            body.Velocity = velocity.Linear;
        body.AngularVelocity = velocity.Angular;
        (body.MoveTarget, body.Force, body.Torque) = (null, Vector2.Zero, 0);
        if (body.Kind == BodyKind.Static || (!live.Awake && lastMove == default && pose == Pose.Of(body.Node)))
        {
            lastMove = default;
            return;
        }

        var node = body.Node;
        var (start, startAngle) = (node.LocalPosition, pose.Radians);
        new Pose(live.Position.ToGame(), live.Rotation).ApplyTo(node);
        pose = Pose.Of(node);
        lastMove = new Pose(node.LocalPosition - start, MathF.IEEERemainder(pose.Radians - startAngle, MathF.Tau));
    }

    /// <summary>The velocity that the spot at a world point had when the step began.</summary>
    public Vector2 ApproachAt(Vector2 point) =>
        approach.Linear + (point - approach.Centre).Perpendicular() * approach.Radians;

    private void PushSettings()
    {
        var type = body.Kind switch
        {
            BodyKind.Dynamic => BodyType.Dynamic,
            BodyKind.Kinematic => BodyType.Kinematic,
            _ => BodyType.Static,
        };
        if (live.BodyType != type || live.FixedRotation != body.FreezeRotation)
        {
            live.BodyType = type;
            live.FixedRotation = body.FreezeRotation;
            (appliedMass, approach) = (0, default);
        }
        var mass = body.AutoMass && ColliderMass > 0 ? ColliderMass : body.Mass;
        if (type != BodyType.Dynamic || appliedMass == mass)
            return;

        appliedMass = live.Mass = mass;
        live.LocalCenter = localCentre.ToSolver();
        if (!body.FreezeRotation)
            live.Inertia = mass * (spread + localCentre.LengthSquared());
        live.LinearVelocity = velocity.Linear.ToSolver();
        live.Awake = true;
    }

    private void PushForces()
    {
        var isSteered = body.MoveTarget is not null;
        var scale = isSteered ? 0 : body.GravityScale;
        if (scale != gravityScale || body.Force != Vector2.Zero || body.Torque != 0)
            live.Awake = true;
        gravityScale = scale;
        live.LinearDamping = isSteered ? 0 : body.Drag;
        live.AngularDamping = body.AngularDrag;

        // The solver knows only full gravity or none.
        live.IgnoreGravity = scale != 1;
        if (!live.Awake || isSteered)
            return;
        live.ApplyForce((body.Force + (scale == 1 ? Vector2.Zero : World.Gravity * scale * appliedMass)).ToSolver());
        live.ApplyTorque(body.Torque);
    }
}
