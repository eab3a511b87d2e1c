namespace Quillamon.Platform.Physics;

/// <summary>Hands its node's position and rotation to the simulation. Its shape is the colliders on and below the node.</summary>
public sealed class Body : Component
{
    private const float ShapelessMass = 1;

    private float fixedMass = ShapelessMass;

    public BodyKind Kind { get; set; }

    /// <summary>While false, the body and its colliders are out of the world. Its velocity is kept.</summary>
    public bool Simulated
    {
        get;
        set
        {
            field = value;
            World.Invalidate();
        }
    } = true;

    public Vector2 Velocity { get; set; }

    /// <summary>Degrees a second, counter-clockwise.</summary>
    public float AngularVelocity { get; set; }

    /// <summary>Whether the mass follows the area and density of the solid colliders.</summary>
    public bool AutoMass { get; set; } = true;

    /// <summary>Setting it switches <see cref="AutoMass"/> off.</summary>
    public float Mass
    {
        get => !AutoMass ? fixedMass : ColliderMass() is > 0 and var mass ? mass : ShapelessMass;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegativeOrZero(value);
            fixedMass = value;
            AutoMass = false;
        }
    }

    public float GravityScale { get; set; } = 1;

    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;

    public bool FreezeRotation { get; set; }

    /// <summary>In the world. Setting it is a jump; <see cref="MovePosition"/> is a motion.</summary>
    public Vector2 Position
    {
        get => Node.Position;
        set => Node.Position = value;
    }

    /// <summary>Degrees from upright, -180 to 180.</summary>
    public float Rotation
    {
        get => float.RadiansToDegrees(Pose.Of(Node).Radians);
        set => new Pose(Position, float.DegreesToRadians(value)).ApplyTo(Node);
    }

    internal BodyProxy? Proxy => World.ProxyOf(this);

    internal Vector2 Force { get; set; }

    internal float Torque { get; set; }

    internal Vector2? MoveTarget { get; set; }

    /// <summary>Travels to a point during the next step, pushing and carrying what it touches, whatever its velocity is.</summary>
    public void MovePosition(Vector2 target) => MoveTarget = target;

    /// <summary>Acts during the next step.</summary>
    public void AddForce(Vector2 force) => Force += force;

    /// <summary>Acts during the next step, counter-clockwise.</summary>
    public void AddTorque(float torque) => Torque += torque;

    public void AddImpulse(Vector2 impulse)
    {
        if (Kind == BodyKind.Dynamic)
            Velocity += impulse / Mass;
    }

    public void AddImpulse(Vector2 impulse, Vector2 point)
    {
        World.Refresh();
        AddImpulse(impulse);
        if (Kind == BodyKind.Dynamic && !FreezeRotation && Proxy is { } proxy)
            AngularVelocity += float.RadiansToDegrees(Polygon.Cross(point - proxy.Centre, impulse) / proxy.Inertia);
    }

    /// <summary>The velocity of the spot of this body that is at a world point.</summary>
    public Vector2 VelocityAt(Vector2 point)
    {
        World.Refresh();
        return Velocity + (point - (Proxy?.Centre ?? Position)).Perpendicular() * float.DegreesToRadians(AngularVelocity);
    }

    /// <summary>Whether a world point lies in one of the body's colliders.</summary>
    public bool Contains(Vector2 point)
    {
        World.Refresh();
        foreach (var collider in World.Colliders)
        {
            if (collider.Owner?.Body == this && collider.Contains(point))
                return true;
        }
        return false;
    }

    protected override void OnEnable() => World.Add(this);

    protected override void OnDisable() => World.Remove(this);

    private float ColliderMass()
    {
        World.Refresh();
        return Proxy?.ColliderMass ?? Node.AllBelow<Collider>()
            .Where(collider => collider is { Enabled: true, IsTrigger: false } && collider.Body == this)
            .Sum(collider => collider.Density * collider.Area);
    }
}
