using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;
using SolverJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;

namespace Quillamon.Platform.Physics;

/// <summary>Ties the body on its node to another body, or to the world. It holds while both are simulated.</summary>
public abstract class Joint : Component
{
    /// <summary>The tied point of this node, in its own space.</summary>
    public Vector2 Anchor { get; set; }

    /// <summary>None ties to the world. Setting it makes the tie anew, where things then are.</summary>
    public Body? ConnectedBody
    {
        get;
        set
        {
            field = value;
            ConnectedAnchor = null;
        }
    }

    /// <summary>The tied point in the partner's space. Left unset, it is the point under <see cref="Anchor"/>.</summary>
    public Vector2? ConnectedAnchor { get; set; }

    public Vector2 WorldAnchor => Node.ToWorld(Anchor);

    public Vector2 WorldConnectedAnchor => ConnectedAnchor is { } anchor ? ConnectedBody?.Node.ToWorld(anchor) ?? anchor : WorldAnchor;

    /// <summary>Ties to a body, or to the world, at a world point.</summary>
    public void Connect(Body? body, Vector2 point)
    {
        ConnectedBody = body;
        ConnectedAnchor = body?.Node.ToLocal(point) ?? point;
    }

    internal abstract SolverJoint Create(SolverBody partner, SolverBody own);

    protected sealed override void OnEnable() => World.Add(this);

    protected sealed override void OnDisable() => World.Remove(this);
}
