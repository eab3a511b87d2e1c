namespace Quillamon.Platform.Physics;

/// <summary>A rectangle whose two shorter sides are half circles. It slides over seams that would catch a corner.</summary>
public sealed class CapsuleCollider : Collider
{
    /// <summary>Keeps the corners of the middle part inside the round ends.</summary>
    private const float Waist = 0.97f;

    public Vector2 Size { get; set => Change(ref field, value); } = new(0.5f, 1);

    private protected override void Build(ConvexParts parts, Matrix3x2 transform)
    {
        var scale = ScaleOf(transform);
        var half = Size * scale / 2;
        var radius = MathF.Min(half.X, half.Y);
        if (radius <= 0)
            return;

        var unscaled = Matrix3x2.CreateScale(Vector2.One / scale) * transform;
        var end = half - new Vector2(radius);
        var across = (half.X > half.Y ? Vector2.UnitY : Vector2.UnitX) * radius * Waist;
        parts.AddCircle(Vector2.Transform(end, unscaled), radius);
        parts.AddCircle(Vector2.Transform(-end, unscaled), radius);
        parts.AddOutline(Rect.Centred(2 * (end + across)).Corners(), unscaled);
    }
}
