namespace Quillamon.Platform.Web;

/// <summary>Web requests that run beside the frame loop.</summary>
public interface IWeb
{
    /// <summary>
    /// Returns at once. The task never faults: a request that fails or runs out of time gives <see cref="WebReply.None"/>.
    /// </summary>
    Task<WebReply> Send(WebQuery query);
}
