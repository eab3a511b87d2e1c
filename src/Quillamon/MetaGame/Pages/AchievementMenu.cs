namespace Quillamon.MetaGame;

/// <summary>The tab page of the achievements.</summary>
public sealed class AchievementMenu : TabPage;
