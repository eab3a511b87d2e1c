namespace Quillamon.Platform.Services;

/// <summary>The player's identity, and ways to tell friends about the game. Completions arrive on the main loop.</summary>
public interface ISocialNetwork
{
    /// <summary>Null until the player has logged in. It is a secret, and is never logged.</summary>
    string? AccessToken { get; }

    bool IsLoggedIn => AccessToken is not null;

    void ActivateApp();

    void Login(Action<SocialResult> done);

    /// <summary>Answers null when there is no id to be had.</summary>
    void RequestUserId(Action<string?> done);

    void ShareLink(string link, Action<SocialResult> done);

    void Invite(string title, string message, Action<SocialResult> done);

    /// <summary>Never throws.</summary>
    void LogAppEvent(string name);
}
