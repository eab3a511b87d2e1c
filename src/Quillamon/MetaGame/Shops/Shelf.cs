namespace Quillamon.MetaGame;

/// <summary>Sets tiles out in rows, downwards from its node, as they are added.</summary>
public sealed class Shelf(int columns, Vector2 pitch) : Component
{
    public float HeightFor(int tileCount) => (tileCount + columns - 1) / columns * pitch.Y;

    public Node Add(Node tile)
    {
        var (row, column) = Math.DivRem(Node.Children.Count, columns);
        return Node.Add(tile.At((column - (columns - 1) / 2f) * pitch.X, -(row + 0.5f) * pitch.Y));
    }
}
