namespace Quillamon.MetaGame;

/// <summary>The levels' pictures for the grid, each made when it is first shown.</summary>
/// <param name="picture">Makes the still tree of a level, counted from 1.</param>
public sealed class LevelPreviewData(int count, Func<int, Node> picture)
{
    private readonly Node?[] data = new Node?[count];

    /// <summary>The picture at a position, from 0; the first one where there is no such position.</summary>
    public Node Get(int level) => level >= 0 && level < data.Length ? data[level] ??= picture(level + 1) : Get(0);
}
