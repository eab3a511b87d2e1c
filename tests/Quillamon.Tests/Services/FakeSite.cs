using System.Collections.Concurrent;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Hosting;

namespace Quillamon.Tests.Services;

/// <summary>A web site on loopback that answers as a test tells it to.</summary>
public sealed class FakeSite : IDisposable
{
    /// <summary>Nothing listens on port 1.</summary>
    public const string Down = "http://127.0.0.1:1";

    private readonly WebApplication app;

    public FakeSite()
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().UseUrls("http://127.0.0.1:0");
        app = builder.Build();
        app.Run(Respond);
        app.Start();
    }

    public string Address => app.Urls.Single();

    /// <summary>The reply for a path; null keeps the client waiting until it gives up.</summary>
    public Func<string, WebReply?> Answer { get; set; } = _ => new WebReply(404, "");

    public ConcurrentQueue<string> Asked { get; } = [];

    public void Dispose() => ((IDisposable)app).Dispose();

    private Task Respond(HttpContext context)
    {
        Asked.Enqueue(context.Request.Path);
        if (Answer(context.Request.Path) is not { } reply)
            return Task.Delay(Timeout.Infinite, context.RequestAborted);

        context.Response.StatusCode = reply.Status;
        return context.Response.WriteAsync(reply.Text);
    }
}
