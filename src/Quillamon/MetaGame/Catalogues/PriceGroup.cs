namespace Quillamon.MetaGame;

/// <summary>One mode's chapter prices in coins. The row ends with the chapter that the last level would lead on to.</summary>
public sealed record PriceGroup(GameMode mode, int[] prices)
{
    public int Get(int chapter) => prices[chapter];
}
