using nkast.Aether.Physics2D.Dynamics.Joints;
using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;
using SolverJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;

namespace Quillamon.Platform.Physics;

/// <summary>A limit on how far two points get apart. It keeps a chain of light links from stretching under a heavy load.</summary>
public sealed class Tether : Joint
{
    public float Length { get; set; } = 1;

    internal override SolverJoint Create(SolverBody partner, SolverBody own) =>
        new RopeJoint(partner, own, WorldConnectedAnchor.ToSolver(), WorldAnchor.ToSolver(), useWorldCoordinates: true)
        {
            MaxLength = Length,
            CollideConnected = true,
        };
}
