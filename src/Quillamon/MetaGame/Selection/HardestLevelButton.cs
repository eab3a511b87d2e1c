namespace Quillamon.MetaGame;

/// <summary>The button of a level of the hardest mode.</summary>
public sealed class HardestLevelButton : LevelButton;
