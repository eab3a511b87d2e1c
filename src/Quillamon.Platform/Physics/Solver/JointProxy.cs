/*
 * Builds a solver joint from the joint's current bodies and anchors, rebuilds it in Sync when one
 * of them changes, and drops it in Release, which World calls before a held body leaves the
 * solver.
 */
using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;
using SolverJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;

namespace Quillamon.Platform.Physics;

/// <summary>Keeps a joint in the solver for as long as both of its bodies are there.</summary>
internal sealed class JointProxy(Joint joint)
{
    private SolverJoint? live;
    private (Vector2, Vector2?) anchors;

    public Joint Joint => joint;

    public void Sync(Solver solver)
    {
        if (joint.ConnectedAnchor is null)
            joint.Connect(joint.ConnectedBody, joint.WorldAnchor);
        var own = joint.Node.Find<Body>()?.Proxy?.Live;
        var partner = joint.ConnectedBody is { } body ? body.Proxy?.Live : solver.Ground;
        // Adding a joint wakes all bodies in the solver, so an unchanged one stays in place.
        if (live is not null && live.BodyA == partner && live.BodyB == own && anchors == (joint.Anchor, joint.ConnectedAnchor))
            return;

        Release(solver);
        // With a body missing, or both ends on the same one, nothing is built and the next Sync
        // tries again.
        if (own is null || partner is null || own == partner)
            return;
        anchors = (joint.Anchor, joint.ConnectedAnchor);
        live = joint.Create(partner, own);
        solver.Add(live);
    }

    public bool Holds(SolverBody body) => live is not null && (live.BodyA == body || live.BodyB == body);

    public void Release(Solver solver)
    {
        if (live is not null)
            solver.Remove(live);
        live = null;
    }
}
