namespace Quillamon.Platform.Scenes;

// Where a node is. Angles are in degrees, anticlockwise, and read back in [0, 360).
public sealed partial class Node
{
    private Vector2 localPosition;
    private Vector2 localScale = Vector2.One;
    private float localRotation;
    private float yaw;
    private Matrix3x2 worldMatrix;
    private bool isPoseStale = true;

    public Vector2 LocalPosition
    {
        get => localPosition;
        set => ChangePose(ref localPosition, value);
    }

    public Vector2 LocalScale
    {
        get => localScale;
        set => ChangePose(ref localScale, value);
    }

    public float LocalRotation
    {
        get => localRotation;
        set => ChangePose(ref localRotation, Angles.Wrap(value));
    }

    /// <summary>The turn about the vertical axis: a half turn mirrors, a lesser turn narrows.</summary>
    public float Yaw
    {
        get => yaw;
        set => ChangePose(ref yaw, Angles.Wrap(value));
    }

    public Vector2 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>The world direction of the local x axis.</summary>
    public Vector2 Right => new Vector2(WorldMatrix.M11, WorldMatrix.M12).Normalised();

    /// <summary>The world direction of the local y axis.</summary>
    public Vector2 Up => new Vector2(WorldMatrix.M21, WorldMatrix.M22).Normalised();

    public Matrix3x2 LocalMatrix
    {
        get
        {
            var (sin, cos) = localRotation == 0 ? (0, 1) : float.SinCosPi(localRotation / 180);
            var facing = yaw == 0 ? 1 : float.CosPi(yaw / 180);
            return new Matrix3x2(
                cos * localScale.X * facing, sin * localScale.X,
                -sin * localScale.Y * facing, cos * localScale.Y,
                localPosition.X, localPosition.Y);
        }
    }

    public Matrix3x2 WorldMatrix
    {
        get
        {
            if (isPoseStale)
            {
                worldMatrix = Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;
                isPoseStale = false;
            }
            return worldMatrix;
        }
    }

    /// <summary>Set by whatever moves this node in steps coarser than frames, to be drawn in between.</summary>
    internal IDrawPose? DrawPose { get; set; }

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, WorldMatrix);

    /// <summary>A world point in this node's space; the origin while the node is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 worldPoint) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(worldPoint, inverse) : Vector2.Zero;

    /// <summary>Sets the local position and returns this node.</summary>
    public Node At(float x, float y) => At(new Vector2(x, y));

    /// <inheritdoc cref="At(float, float)"/>
    public Node At(Vector2 position)
    {
        LocalPosition = position;
        return this;
    }

    /// <summary>Sets an even local scale and returns this node.</summary>
    public Node Scaled(float scale)
    {
        LocalScale = new Vector2(scale);
        return this;
    }

    /// <summary>Sets the local rotation and returns this node.</summary>
    public Node Turned(float degrees)
    {
        LocalRotation = degrees;
        return this;
    }

    /// <summary>Hides this node and returns it.</summary>
    public Node Hidden()
    {
        Hide();
        return this;
    }

    private void ChangePose<T>(ref T part, T value) where T : struct, IEquatable<T>
    {
        if (part.Equals(value))
            return;
        part = value;
        InvalidatePose();
    }

    private void InvalidatePose()
    {
        // A stale node has only stale descendants, since reading a pose refreshes all its ancestors.
        if (isPoseStale)
            return;
        isPoseStale = true;
        foreach (var child in children)
            child.InvalidatePose();
    }
}
