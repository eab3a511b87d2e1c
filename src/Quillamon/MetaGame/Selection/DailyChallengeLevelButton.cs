namespace Quillamon.MetaGame;

/// <summary>The button of a level of the daily challenge.</summary>
public sealed class DailyChallengeLevelButton : LevelButton;
