namespace Quillamon.MetaGame;

/// <summary>What each chapter costs, in one row a game mode.</summary>
public sealed class PriceData(IReadOnlyList<PriceGroup> prices)
{
    /// <param name="chapter">From 0.</param>
    /// <param name="mode">Chooses the row by position.</param>
    public int GetPrice(int chapter, GameMode mode) => prices[(int)mode].Get(chapter);
}
