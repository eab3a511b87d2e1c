namespace Quillamon.MetaGame;

/// <summary>What one tier pays before doubling: an amount for each <see cref="PrizeType"/>, 0 for none.</summary>
public sealed record AchievementPrize(int[] prizeAmounts);
