namespace Quillamon.Shell;

/// <summary>The places of the game's two scenes in the host's list.</summary>
public static class SceneIndex
{
    public const int Boot = 0;
    public const int Game = 1;
}
