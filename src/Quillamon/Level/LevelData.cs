namespace Quillamon.Level;

/// <summary>The key of one level: its number, from 1, within its mode.</summary>
public sealed class LevelData(int level, GameMode mode) : IEquatable<LevelData>
{
    public const int LevelsPerChapter = 12;

    public readonly int level = level;
    public readonly GameMode mode = mode;

    /// <summary>The following level in the catalogue; none for the last.</summary>
    public LevelData? next;

    /// <summary>Stands for no level at all.</summary>
    public static LevelData None => new(0, GameMode.Normal);

    /// <summary>From 0.</summary>
    public int ChapterIndex => ChapterIndexOf(level);

    public bool EndsChapter => level % LevelsPerChapter == 0;

    public static int ChapterIndexOf(int level) => (level - 1) / LevelsPerChapter;

    public bool Equals(LevelData? other) => other is not null && level == other.level && mode == other.mode;

    public override bool Equals(object? obj) => Equals(obj as LevelData);

    public override int GetHashCode() => HashCode.Combine(level, mode);
}
