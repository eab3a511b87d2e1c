namespace Quillamon.Platform.Physics;

/// <summary>Two solid colliders meeting, as one of them sees it.</summary>
public readonly ref struct Contact(Collider other, Vector2 relativeVelocity, ReadOnlySpan<Vector2> points)
{
    public Collider Other { get; } = other;

    /// <summary>The other surface's velocity less this one's, before the impact.</summary>
    public Vector2 RelativeVelocity { get; } = relativeVelocity;

    /// <summary>Where they touch, in the world; at least one point.</summary>
    public ReadOnlySpan<Vector2> Points { get; } = points;
}
