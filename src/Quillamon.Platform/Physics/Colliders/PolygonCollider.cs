namespace Quillamon.Platform.Physics;

/// <summary>A filled outline, concave or not.</summary>
public sealed class PolygonCollider : Collider
{
    /// <summary>An outline that passes <see cref="Polygon.IsValid"/>. To change it, assign a new array.</summary>
    public Vector2[] Points { get; set => Change(ref field, value); } = [];

    private protected override void Build(ConvexParts parts, Matrix3x2 transform) => parts.AddOutline(Points, transform);
}
