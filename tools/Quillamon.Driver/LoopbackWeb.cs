namespace Quillamon.Driver;

/// <summary>
/// The web as a driven game sees it. Only this computer answers, and it answers within the frame that asks, so that a run
/// does not depend on how fast its frames are stepped.
/// </summary>
public sealed class LoopbackWeb : IWeb
{
    private readonly HttpWeb http = new();

    public Task<WebReply> Send(WebQuery query) =>
        Task.FromResult(WebAddress.Parse(query.Address) is { IsLoopback: true } ? http.Send(query).Result : WebReply.None);
}
