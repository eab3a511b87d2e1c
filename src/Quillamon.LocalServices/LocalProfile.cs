using Quillamon.SaveServer;

namespace Quillamon.LocalServices;

/// <summary>A social network of one: a secret in the data folder is the player's identity, and sharing goes by the clipboard.</summary>
internal sealed class LocalProfile(
    DataFolder folder, ServiceSettings settings, ScreenSlot screens, EventLog events, Func<string, bool> copyText) : ISocialNetwork
{
    private const string FileName = "profile.token";

    public string? AccessToken { get; private set; }

    public void ActivateApp() => LogAppEvent("APP_ACTIVATED");

    /// <summary>Asks once in every run, because the place that saves go to may have changed since the last.</summary>
    public void Login(Action<SocialResult> done)
    {
        if (AccessToken is not null)
            done(SocialResult.Done);
        else if (screens.Current is { } screen)
            screen.AskToSignIn(settings.SaveServer, agreed => done(agreed ? SignIn() : SocialResult.Cancelled));
        else
            done(SocialResult.Failed);
    }

    public void RequestUserId(Action<string?> done) => done(AccessToken is null ? null : Tokens.UserIdOf(AccessToken));

    public void ShareLink(string link, Action<SocialResult> done) => OfferToCopy("", link, done);

    public void Invite(string title, string message, Action<SocialResult> done) =>
        OfferToCopy($"{title}: {message} ", settings.StoreLink, done);

    public void LogAppEvent(string name) => events.Write("social", name);

    private SocialResult SignIn()
    {
        AccessToken = folder.Has(FileName) ? ReadToken() : CreateToken();
        return AccessToken is null ? SocialResult.Failed : SocialResult.Done;
    }

    /// <summary>A damaged token is never replaced: it may be all that is left of the key to a save.</summary>
    private string? ReadToken()
    {
        if (folder.Read(FileName)?.Trim() is { } token && Tokens.IsWellFormed(token))
            return token;

        folder.Report(FileName, "it does not hold an access token. Put your copy back, or delete it to start a new profile.");
        return null;
    }

    /// <summary>A token that cannot be kept would put saves out of reach, so it is not used.</summary>
    private string? CreateToken()
    {
        var token = Tokens.Create();
        return folder.Write(FileName, token) ? token : null;
    }

    private void OfferToCopy(string greeting, string link, Action<SocialResult> done)
    {
        if (link.Length > 0 && screens.Current is { } screen)
            screen.AskToCopy(greeting + link, agreed => done(agreed ? Copy(greeting + link) : SocialResult.Cancelled));
        else
            done(Fail(ServiceNotice.LinkNotSet));
    }

    private SocialResult Copy(string text) => copyText(text) ? SocialResult.Done : Fail(ServiceNotice.NotCopied);

    private SocialResult Fail(ServiceNotice notice)
    {
        screens.Current?.Tell(notice);
        return SocialResult.Failed;
    }
}
