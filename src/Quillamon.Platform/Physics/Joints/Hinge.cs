using nkast.Aether.Physics2D.Dynamics.Joints;
using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;
using SolverJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;

namespace Quillamon.Platform.Physics;

/// <summary>A pin that two bodies turn about. They do not collide with each other.</summary>
public sealed class Hinge : Joint
{
    /// <summary>How fast this body turns against its partner: degrees a second, counter-clockwise.</summary>
    public float Speed => (Node.Find<Body>()?.AngularVelocity ?? 0) - (ConnectedBody?.AngularVelocity ?? 0);

    internal override SolverJoint Create(SolverBody partner, SolverBody own) =>
        new RevoluteJoint(partner, own, WorldConnectedAnchor.ToSolver(), WorldAnchor.ToSolver(), useWorldCoordinates: true);
}
