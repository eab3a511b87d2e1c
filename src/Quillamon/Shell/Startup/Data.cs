namespace Quillamon.Shell;

/// <summary>The level keys of one mode, each linked to the next.</summary>
public sealed class Data
{
    public readonly List<LevelData> data = [];

    /// <summary>The key of a level from 1, clamped to the mode's levels.</summary>
    public LevelData Get(int level) => data[Math.Clamp(level, 1, data.Count) - 1];

    public void Add(LevelData levelData)
    {
        if (data.Count > 0)
            data[^1].next = levelData;
        data.Add(levelData);
    }

    public int Count() => data.Count;
}
