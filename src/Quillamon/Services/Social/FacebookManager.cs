/*
 * Stands between FacebookPanel and the social service. ShareLink and FacebookGameRequest act at
 * once for a logged-in player; otherwise they start a login, and AuthCallback has the panel call
 * the same method again through Reselect. The outcome of a share or an invitation goes through
 * Conclude, which lets the panel pay only when the action was done.
 */
namespace Quillamon.Services;

/// <summary>The game's side of the social network: login, sharing, invitations and app events.</summary>
public sealed partial class FacebookManager : Component
{
    public FacebookPanel panel = null!;

    public static FacebookManager Instance => Singleton<FacebookManager>.Instance;

    private static ISocialNetwork Social => Outside.Services.Social;

    public void Login() => Login(AuthCallback);

    public void Login(Action<SocialResult> callback) => Social.Login(callback);

    /// <summary>A player who is not logged in is asked to; the prompt then repeats its action.</summary>
    public void ShareLink()
    {
        if (Social.IsLoggedIn)
            Social.ShareLink(Controller.GetStoreLink(), ShareCallback);
        else
            Login();
    }

    public void FacebookGameRequest()
    {
        if (Social.IsLoggedIn)
            Social.Invite("Quillamon Prime", "CHECK IT OUT", AppRequestCallbaack);
        else
            Login();
    }

    protected override void OnCreate()
    {
        Singleton<FacebookManager>.Register(this);
        // Registers the panel, which the callbacks below reach through FacebookPanel.Instance.
        panel.Init();
        Social.ActivateApp();
    }

    /// <summary>
    /// Decides by the login state, not by the result passed in. Reselect does nothing unless a
    /// share or an invitation is the panel's current offer.
    /// </summary>
    private static void AuthCallback(SocialResult result)
    {
        if (Social.IsLoggedIn)
            FacebookPanel.Instance.Reselect();
        else
            Platform.Hosting.Log.Debug("User cancelled login");
    }

    private static void ShareCallback(SocialResult result) => Conclude(result, "ShareLink Error: ");

    private static void AppRequestCallbaack(SocialResult result) => Conclude(result, "request Error: ");

    /// <summary>
    /// Any result but Done is only logged; the panel keeps its offer, so the player can press
    /// again.
    /// </summary>
    private static void Conclude(SocialResult result, string failure)
    {
        if (result == SocialResult.Done)
            FacebookPanel.Instance.OnAction();
        else
            Platform.Hosting.Log.Debug(failure + result);
    }
}
