namespace Quillamon.Level;

/// <summary>Won by delivering a number of star crates. A crate that falls into a pit restarts the attempt.</summary>
public sealed class LevelMap_Mode3() : CrateLevelMap(countDelay: 1.3f);
