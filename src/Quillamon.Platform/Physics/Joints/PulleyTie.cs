using nkast.Aether.Physics2D.Dynamics.Joints;
using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;
using SolverJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;

namespace Quillamon.Platform.Physics;

/// <summary>A line that is always taut, over two fixed points: as one body sinks, the other rises.</summary>
public sealed class PulleyTie : Joint
{
    /// <summary>The world point that this body hangs from.</summary>
    public Vector2 Over { get; set; }

    /// <summary>The world point that the partner hangs from.</summary>
    public Vector2 ConnectedOver { get; set; }

    internal override SolverJoint Create(SolverBody partner, SolverBody own) => new PulleyJoint(
        partner, own, WorldConnectedAnchor.ToSolver(), WorldAnchor.ToSolver(), ConnectedOver.ToSolver(), Over.ToSolver(),
        ratio: 1, useWorldCoordinates: true);
}
