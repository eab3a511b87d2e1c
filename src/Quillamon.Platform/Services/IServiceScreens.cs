namespace Quillamon.Platform.Services;

/// <summary>The screens that a phone's services bring along. A desktop has none, so the game lends its own.</summary>
public interface IServiceScreens
{
    /// <summary>Pauses the game under a video, then tells whether it was watched to its end.</summary>
    void PlayVideo(Action<bool> ended);

    void HoldVideo(bool isHeld);

    /// <summary><paramref name="saveServer"/> is where saves will go; empty for this computer.</summary>
    void AskToSignIn(string saveServer, Action<bool> answered);

    void AskToCopy(string text, Action<bool> answered);

    /// <summary>The answer is true for a click and false for a dismissal. A banner that is ignored gives none.</summary>
    void ShowBanner(LocalNotification notification, Action<bool> answered);

    void ShowLeaderboard();

    void Tell(ServiceNotice notice);
}
