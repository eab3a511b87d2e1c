namespace Quillamon.MetaGame;

/// <summary>A long-run statistic, its ladder of targets, and how far the player has climbed it.</summary>
public sealed class Archivement
{
    public int id;
    public Sprite iconSprite = null!;

    /// <summary>Shown when the language has no title of its own.</summary>
    public string name = "";

    /// <summary>Likewise a default; {0} stands for the target.</summary>
    public string description = "";

    public int[] tiers = [];
    public List<AchievementPrize> prizeAmounts = [];

    /// <summary>The tier being worked on; past the last once all are collected.</summary>
    public int level;

    public int currentProgress;

    public bool IsFinished => level >= tiers.Length;
    public int maxProgress => tiers[Math.Min(level, tiers.Length - 1)];
    public string Title => LanguageManager.LookUp($"Achievement_{id}", name);
}
