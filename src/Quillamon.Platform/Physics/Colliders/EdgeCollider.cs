namespace Quillamon.Platform.Physics;

/// <summary>An open line, solid from both sides.</summary>
public sealed class EdgeCollider : Collider
{
    private const float HalfWidth = 0.012f;

    /// <summary>To change the line, assign a new array.</summary>
    public Vector2[] Points { get; set => Change(ref field, value); } = [];

    private protected override void Build(ConvexParts parts, Matrix3x2 transform)
    {
        for (var i = 1; i < Points.Length; i++)
        {
            var (a, b) = (Vector2.Transform(Points[i - 1], transform), Vector2.Transform(Points[i], transform));
            if (a == b)
                continue;
            var side = (b - a).Normalised().Perpendicular() * HalfWidth;
            parts.AddOutline([a - side, b - side, b + side, a + side], Matrix3x2.Identity);
        }
    }
}
