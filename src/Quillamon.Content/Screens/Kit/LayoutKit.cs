namespace Quillamon.Content.Screens;

/// <summary>
/// Places things, once, as they are declared. The canvas is 270 x 480 with y up; every node is centred on its position,
/// and <c>.At(x, y)</c> places one by hand.
/// </summary>
public static class LayoutKit
{
    private const float Gap = 8;

    /// <summary>
    /// Things that keep their own positions. It takes no room in a layout unless it is <see cref="Sized(Node, Vector2)"/>.
    /// </summary>
    public static Node Group(string name, params IEnumerable<Node> children) => new Node(name).With(children);

    /// <summary>Things that share one place, such as alternatives of which one is shown; as large as the largest.</summary>
    public static Node Overlaid(params Node[] children) => Group("Overlaid", children).Sized(Largest(children));

    /// <summary>Side by side, from the left. Hidden children keep their room.</summary>
    public static Node Row(params Node[] children) => Row(Gap, children);

    /// <inheritdoc cref="Row(Node[])"/>
    public static Node Row(float gap, params Node[] children) => Line("Row", Vector2.UnitX, gap, children);

    /// <summary>One under another, from the top. Hidden children keep their room.</summary>
    public static Node Column(params Node[] children) => Column(Gap, children);

    /// <inheritdoc cref="Column(Node[])"/>
    public static Node Column(float gap, params Node[] children) => Line("Column", -Vector2.UnitY, gap, children);

    /// <summary>Even cells in reading order, all direct children of the grid.</summary>
    public static Node Grid(int columns, float gap, params Node[] cells)
    {
        var pitch = Largest(cells) + new Vector2(gap);
        var count = new Vector2(columns, (cells.Length + columns - 1) / columns);
        for (var i = 0; i < cells.Length; i++)
            cells[i].At((i % columns - (count.X - 1) / 2) * pitch.X, ((count.Y - 1) / 2 - i / columns) * pitch.Y);
        return Group("Grid", cells).Sized(count * pitch - new Vector2(gap));
    }

    public static Node Space(float size) => new Node("Space").Sized(size, size);

    /// <summary>
    /// Tiles in a window that scrolls sideways. They are the children of <c>area.Content</c>, whose origin is the middle of
    /// the window's left edge; tiles that code adds later are reached too.
    /// </summary>
    public static Node Strip(out ScrollArea area, float width, float height, params Node[] tiles) =>
        Scrolling(out area, new Vector2(width, height), Vector2.UnitX, tiles);

    /// <summary>Like <see cref="Strip"/>, downwards from the middle of the window's top edge.</summary>
    public static Node ScrollList(out ScrollArea area, float width, float height, params Node[] rows) =>
        Scrolling(out area, new Vector2(width, height), -Vector2.UnitY, rows);

    /// <summary>Sets the room that a node takes in a layout.</summary>
    public static Node Sized(this Node node, Vector2 size)
    {
        (node.Find<ISized>() ?? node.Add(new Box(size))).Size = size;
        return node;
    }

    /// <inheritdoc cref="Sized(Node, Vector2)"/>
    public static Node Sized(this Node node, float width, float height) => node.Sized(new Vector2(width, height));

    public static Node Named(this Node node, string name)
    {
        node.Name = name;
        return node;
    }

    /// <summary>Hands a node to the code in passing: <c>Picture(Icons.Lock).Out(out card.lockObj)</c>.</summary>
    public static Node Out(this Node node, out Node reference) => reference = node;

    /// <summary>Hands the first component of a type, on or below a node, to the code in passing.</summary>
    public static Node Out<T>(this Node node, out T component) where T : Component
    {
        component = node.FindBelow<T>() ?? node.Get<T>();
        return node;
    }

    private static Vector2 Largest(Node[] nodes) => nodes.Aggregate(Vector2.Zero, (size, node) => Vector2.Max(size, node.Extent));

    private static Node Line(string name, Vector2 direction, float gap, Node[] children)
    {
        var length = LineUp(children, direction, gap, start: 0);
        foreach (var child in children)
            child.LocalPosition -= direction * length / 2;
        return Group(name, children).Sized(Vector2.Max(Largest(children), Vector2.Abs(direction) * length));
    }

    // A position given beforehand is kept as a nudge. Returns where the last node ends.
    private static float LineUp(Node[] nodes, Vector2 direction, float gap, float start)
    {
        foreach (var node in nodes)
        {
            var length = Vector2.Dot(node.Extent, Vector2.Abs(direction));
            node.LocalPosition += direction * (start + length / 2);
            start += length + gap;
        }

        return start - gap;
    }

    private static Node Scrolling(out ScrollArea area, Vector2 size, Vector2 direction, Node[] items)
    {
        LineUp(items, direction, Gap, start: Gap);
        area = new ScrollArea(size, Group("Content", items), isVertical: direction.X == 0) { Padding = Gap };
        return Group("Scroll", Group("Edge", area.Content).At(-direction * size / 2)).With(area, new Clip(size));
    }
}
