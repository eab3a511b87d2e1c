/*
 * Makes one request per client: Send parses the address and hands Exchange to the thread pool, and
 * an unusable address or a failed exchange comes back as WebReply.None.
 */
using System.Net.Http.Headers;
using System.Net.Mime;
using System.Text;

namespace Quillamon.Platform.Web;

/// <summary>Real HTTP, done wholly on the thread pool.</summary>
public sealed class HttpWeb : IWeb
{
    /// <summary>
    /// 4,194,304 bytes. A longer body makes SendAsync throw HttpRequestException, so the caller
    /// gets WebReply.None and not a cut text.
    /// </summary>
    private const int MaxReplyBytes = 4 << 20;

    public Task<WebReply> Send(WebQuery query) =>
        WebAddress.Parse(query.Address) is { } address ? Task.Run(() => Exchange(address, query)) : Task.FromResult(WebReply.None);

    // The game makes a handful of requests in a run, so no connection is worth keeping.
    private static async Task<WebReply> Exchange(Uri address, WebQuery query)
    {
        using var client = new HttpClient(new SocketsHttpHandler { UseProxy = !address.IsLoopback, UseCookies = false })
        {
            Timeout = query.Timeout,
            MaxResponseContentBufferSize = MaxReplyBytes,
        };
        using var request = new HttpRequestMessage(query.JsonBody is null ? HttpMethod.Get : HttpMethod.Post, address);
        if (query.JsonBody is not null)
            request.Content = new StringContent(query.JsonBody, Encoding.UTF8, MediaTypeNames.Application.Json);
        if (query.BearerToken is not null)
            request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", query.BearerToken);

        try
        {
            using var response = await client.SendAsync(request);
            // An error status does not throw, so a 404 keeps its code and text. The bytes are read
            // as UTF-8 whatever charset the server declares.
            return new WebReply((int)response.StatusCode, Encoding.UTF8.GetString(await response.Content.ReadAsByteArrayAsync()));
        }
        catch (Exception error) when (error is HttpRequestException or OperationCanceledException or IOException or UriFormatException)
        {
            // A timeout lands here too, as an OperationCanceledException.
            return WebReply.None;
        }
    }
}
