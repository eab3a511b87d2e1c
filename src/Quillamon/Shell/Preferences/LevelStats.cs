namespace Quillamon.Shell;

/// <summary>How far the player has come with one level.</summary>
public readonly record struct LevelStats(bool IsUnlocked, bool IsFinished, bool IsSkipped, bool IsFullyFinished);
