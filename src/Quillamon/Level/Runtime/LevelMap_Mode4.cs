namespace Quillamon.Level;

/// <summary>Won by lighting a number of bulbs.</summary>
public sealed class LevelMap_Mode4() : CrateLevelMap(countDelay: 1.7f);
