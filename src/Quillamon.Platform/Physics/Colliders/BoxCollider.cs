/*
 * Builds one outline from the corners of a centred rectangle; the transform passed in already
 * holds the collider's offset.
 */
namespace Quillamon.Platform.Physics;

/// <summary>A rectangle about the node's origin.</summary>
public sealed class BoxCollider : Collider
{
    public Vector2 Size { get; set => Change(ref field, value); } = Vector2.One;

    private protected override void Build(ConvexParts parts, Matrix3x2 transform) =>
        parts.AddOutline(Rect.Centred(Size).Corners(), transform);
}
