namespace Quillamon.Platform.Physics;

/// <summary>A shape in the world, scaled and moved by its node. Without a <see cref="Physics.Body"/> it is static.</summary>
public abstract class Collider : Component
{
    /// <summary>A trigger stops nothing and weighs nothing; it reports what enters and leaves it.</summary>
    public bool IsTrigger { get; set => Change(ref field, value); }

    public Vector2 Offset { get; set => Change(ref field, value); }

    /// <summary>Two surfaces grip with the geometric mean of their frictions.</summary>
    public float Friction { get; set => Change(ref field, value); } = 0.4f;

    /// <summary>Two surfaces bounce with the greater of their bouncinesses.</summary>
    public float Bounciness { get; set => Change(ref field, value); }

    public float Density { get; set => Change(ref field, value); } = 1;

    /// <summary>The nearest body on or above the node.</summary>
    public Body? Body => Node.FindAbove<Body>();

    /// <summary>In world units.</summary>
    public float Area => Build(Node.WorldMatrix).Exact.Sum(shape => shape.MassData.Area);

    /// <summary>Counts the changes after which the shapes must be built again.</summary>
    internal int Revision { get; private set; }

    /// <summary>Fills a list with the colliders that touched or overlapped this one in the last step.</summary>
    public void Touching(List<Collider> found)
    {
        found.Clear();
        World.Touches.Collect(this, found);
    }

    internal ConvexParts Build(Matrix3x2 transform)
    {
        var parts = new ConvexParts();
        Build(parts, Matrix3x2.CreateTranslation(Offset) * transform);
        return parts;
    }

    protected sealed override void OnEnable() => World.Add(this);

    protected sealed override void OnDisable() => World.Remove(this);

    private protected abstract void Build(ConvexParts parts, Matrix3x2 transform);

    private protected static Vector2 ScaleOf(Matrix3x2 transform) =>
        new(new Vector2(transform.M11, transform.M12).Length(), new Vector2(transform.M21, transform.M22).Length());

    private protected void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        Revision++;
        World.Invalidate();
    }
}
