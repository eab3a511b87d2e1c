namespace Quillamon.LocalServices;

/// <summary>Remote configuration as one JSON object at a web address.</summary>
internal sealed class WebRemoteConfig(string address, IWeb web) : IRemoteConfig
{
    public async Task<IReadOnlyDictionary<string, string>?> Fetch()
    {
        var reply = await web.Send(new WebQuery(address)).ConfigureAwait(false);
        var members = reply.HasContent ? JsonText.ReadMembers(reply.Text) : null;
        return members?.ToDictionary(member => member.Key, member => JsonText.TextOf(member.Value));
    }
}
