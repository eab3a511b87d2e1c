namespace Quillamon.Content.Prefabs;

/// <summary>What the prefabs of machines, ropes and teleporters are put together from.</summary>
internal static class MachineParts
{
    /// <summary>The room that a nine-slice picture leaves round its shape, for the ink and a soft edge.</summary>
    private const float Margin = 4f / View.ArtPixelsPerUnit;

    public static SpriteRenderer Drawing(string name, int order) => new(Art.Get($"machines/{name}")) { Order = order };

    public static Node Part(string name, int order, Color? tint = null) => WorldPicture.Of($"machines/{name}", order, tint);

    /// <summary>A nine-slice part drawn to a width.</summary>
    public static Node Stretched(string name, float width, int order)
    {
        var drawing = Drawing(name, order);
        drawing.Size = new Vector2(width + 2 * Margin, drawing.Sprite!.Bounds.Size.Y / View.ArtPixelsPerUnit);
        return new Node(name).With(drawing);
    }
}
