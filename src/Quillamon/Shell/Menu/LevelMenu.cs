namespace Quillamon.Shell;

/// <summary>The page that holds the level grid.</summary>
public sealed class LevelMenu : MenuPage
{
    public LevelButtonManager levelButtonManager = null!;
}
