namespace Quillamon.Platform.Physics;

/// <summary>A disc about the node's origin. It stays round under uneven scale and takes the greater one.</summary>
public sealed class CircleCollider : Collider
{
    public float Radius { get; set => Change(ref field, value); } = 0.5f;

    private protected override void Build(ConvexParts parts, Matrix3x2 transform)
    {
        var scale = ScaleOf(transform);
        parts.AddCircle(transform.Translation, Radius * MathF.Max(scale.X, scale.Y));
    }
}
