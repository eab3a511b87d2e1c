namespace Quillamon.Platform.Hosting;

/// <summary>What the host tells the game about its window.</summary>
public enum AppEvent
{
    FocusGained,
    FocusLost,
    Paused,
    Resumed,
    Quitting,
}
