using Transform = nkast.Aether.Physics2D.Common.Transform;

namespace Quillamon.Platform.Physics;

/// <summary>
/// The rigid part of a node's place in the world; scale and mirroring go into the shapes instead. The angle is that of the
/// node's up axis, which turning the node to face the other way leaves alone.
/// </summary>
internal readonly record struct Pose(Vector2 Position, float Radians)
{
    public static Pose Of(Node node)
    {
        var matrix = node.WorldMatrix;
        return new Pose(matrix.Translation, MathF.Atan2(-matrix.M21, matrix.M22));
    }

    public void ApplyTo(Node node)
    {
        var (sin, cos) = MathF.SinCos(Radians);
        Matrix3x2.Invert(node.Parent?.WorldMatrix ?? Matrix3x2.Identity, out var toParent);
        var up = Vector2.TransformNormal(new Vector2(-sin, cos), toParent);
        var facing = node.Yaw is > 90 and < 270 ? -1 : 1;
        node.LocalPosition = Vector2.Transform(Position, toParent);
        node.LocalRotation = float.RadiansToDegrees(MathF.Atan2(-up.X * facing, up.Y));
    }

    public Transform ToSolver() => new(Position.ToSolver(), Radians);
}
