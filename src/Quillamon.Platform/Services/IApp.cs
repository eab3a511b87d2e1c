namespace Quillamon.Platform.Services;

/// <summary>The program as its operating system sees it.</summary>
public interface IApp
{
    /// <summary>The name under which servers know this game.</summary>
    string Identifier { get; }

    string Version { get; }

    string OperatingSystem { get; }

    /// <summary>Ends the game after this frame.</summary>
    void Quit();

    /// <summary>Opens a link in the browser. When that cannot be done the player is told why, and the answer is false.</summary>
    bool OpenLink(string link);

    bool IsInstalled(string identifier);
}
