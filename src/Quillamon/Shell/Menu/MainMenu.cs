namespace Quillamon.Shell;

/// <summary>The page that holds the world carousel.</summary>
public sealed class MainMenu : MenuPage
{
    public ModeButtonManager modeButtonManager = null!;
}
