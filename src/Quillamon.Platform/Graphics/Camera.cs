namespace Quillamon.Platform.Graphics;

/// <summary>Looks at the world from its node's position. Canvases do not move with it.</summary>
public sealed class Camera : Component
{
    public const float RestingSize = View.Height / 2;

    public static Camera Main => Singleton<Camera>.Instance;

    /// <summary>Half the height of what is seen, in world units.</summary>
    public float Size { get; set; } = RestingSize;

    internal static Matrix3x2 WorldToView => Singleton<Camera>.OrNull is { } camera
        ? Matrix3x2.CreateTranslation(-camera.Node.Position) * Matrix3x2.CreateScale(RestingSize / camera.Size)
        : Matrix3x2.Identity;

    public static Vector2 ViewToWorld(Vector2 viewPoint) =>
        Singleton<Camera>.OrNull is { } camera ? camera.Node.Position + viewPoint * (camera.Size / RestingSize) : viewPoint;

    protected override void OnCreate() => Singleton<Camera>.Register(this);
}
