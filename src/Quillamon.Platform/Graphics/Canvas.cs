namespace Quillamon.Platform.Graphics;

/// <summary>
/// A layer of interface, 270 x 480 units, fixed to the screen. It sorts among the world's renderers as one piece, and
/// what is below it is drawn in tree order.
/// </summary>
public sealed class Canvas : Component
{
    public static readonly Vector2 Size = View.Bounds.Size * View.CanvasUnitsPerUnit;

    private Canvas(int order) => Order = order;

    public int Order { get; }

    public static Node Create(string name, int order) => new Node(name).Scaled(1 / View.CanvasUnitsPerUnit).With(new Canvas(order));
}
