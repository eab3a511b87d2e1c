namespace Quillamon.MetaGame;

/// <summary>The button of a level of the themed event.</summary>
public sealed class ThemedLevelButton : LevelButton;
