namespace Quillamon.Shell;

/// <summary>The level catalogue: the keys of each mode whose levels are built.</summary>
public sealed class DataLoader : Component
{
    private Data[]? loadedData;

    public static DataLoader Instance => Singleton<DataLoader>.Instance;

    /// <summary>One entry a built mode, at the place of the mode's value.</summary>
    public Data[] Load() => loadedData ??= [.. Enumerable.Range(0, Controller.TOTAL_MODE).Select(mode => Build((GameMode)mode))];

    protected override void OnCreate()
    {
        Singleton<DataLoader>.Register(this);
        Load();
    }

    private static Data Build(GameMode mode)
    {
        var data = new Data();
        for (var level = 1; level <= Controller.GetTotalLevel(mode); level++)
            data.Add(new LevelData(level, mode));
        return data;
    }
}
