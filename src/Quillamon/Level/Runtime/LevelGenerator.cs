namespace Quillamon.Level;

/// <summary>Finds the map of the chosen level, building it when it is first played, and sets it up.</summary>
public sealed class LevelGenerator : Component, ICleanable, IOnLevelFinished
{
    private readonly Dictionary<LevelData, LevelMap> levelMaps = [];

    /// <summary>Builds a level's map, on a node of its own.</summary>
    public Func<LevelData, LevelMap> mapSource = null!;

    private IOnLevelFinished listenner = null!;

    /// <summary>The map being played, or the last one played; none before the first.</summary>
    public LevelMap? LastMap { get; private set; }

    public LevelMap selectedLevelMap => LastMap ?? throw new InvalidOperationException("No level has been set up.");

    public void SetUp(IOnLevelFinished listenner, LevelData levelData)
    {
        Clean();
        this.listenner = listenner;
        LastMap = MapOf(levelData);
        LastMap.SetUp(levelData, this);
    }

    /// <summary>Keeps a map built ahead of its level's first play, so that the frame that enters the level does not wait for it.</summary>
    public void Prepare(LevelData levelData, LevelMap map)
    {
        if (levelMaps.TryAdd(levelData, map))
            Node.Add(map.Node.Hidden());
    }

    /// <summary>Takes levels from another source from now on.</summary>
    public void ChangeSource(Func<LevelData, LevelMap> source)
    {
        Clean();
        foreach (var map in levelMaps.Values)
            map.Node.Destroy();
        levelMaps.Clear();
        (mapSource, LastMap) = (source, null);
    }

    public void Clean() => LastMap?.Deactive();

    private LevelMap MapOf(LevelData levelData)
    {
        if (!levelMaps.TryGetValue(levelData, out var map))
        {
            map = levelMaps[levelData] = mapSource(levelData);
            Node.Add(map.Node.Hidden());
        }
        return map;
    }

    public void OnFinished(LevelMap levelMap, int totalStar, bool isSkipped) => listenner.OnFinished(levelMap, totalStar, false);
}
