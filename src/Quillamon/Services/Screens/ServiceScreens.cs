/*
 * Passes each request of the outside services to a screen of the scene and hands the caller's
 * callback on to it. The component is reachable through Outside.Services.Screens.Current, which it
 * sets on creation and clears on destruction.
 */
namespace Quillamon.Services;

/// <summary>Lends the outside services this scene's screens.</summary>
public sealed class ServiceScreens : Component, IServiceScreens
{
    public VideoReel reel = null!;
    public ConsentDialog signIn = null!;
    public ConsentDialog copyLink = null!;
    public NotificationBanner banner = null!;
    public LeaderboardPanel leaderboard = null!;

    public void PlayVideo(Action<bool> ended) => reel.Play(ended);

    public void HoldVideo(bool isHeld) => reel.IsHeld = isHeld;

    /// <summary>
    /// Text that does not parse as a web address selects the wording for this computer; otherwise
    /// only the server's Authority is put into the question.
    /// </summary>
    public void AskToSignIn(string saveServer, Action<bool> answered) => signIn.Ask(
        WebAddress.Parse(saveServer) is { } server
            ? LanguageManager.Format("SignIn_Server", server.Authority)
            : LanguageManager.LookUp("SignIn_ThisComputer"),
        answered);

    public void AskToCopy(string text, Action<bool> answered) => copyLink.Ask(text, answered);

    public void ShowBanner(LocalNotification notification, Action<bool> answered) => banner.Show(notification, answered);

    public void ShowLeaderboard() => leaderboard.Active();

    /// <summary>
    /// The last arm takes every other notice, so a newly added one reads as not copied until it
    /// gets an arm.
    /// </summary>
    public void Tell(ServiceNotice notice) => MessagePanel.Instance.ShowMessage("message_text", notice switch
    {
        ServiceNotice.LinkNotSet => "Link_NotSet",
        ServiceNotice.LinkNotOpened => "Link_NotOpened",
        _ => "Link_NotCopied",
    });

    protected override void OnCreate() => Outside.Services.Screens.Current = this;

    protected override void OnDestroy() => Outside.Services.Screens.Current = null;
}
