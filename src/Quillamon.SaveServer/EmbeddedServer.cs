using System.Net;

namespace Quillamon.SaveServer;

/// <summary>The save server inside another program, on a free loopback port.</summary>
public sealed class EmbeddedServer : IDisposable
{
    private readonly WebApplication app;

    /// <summary>Returns once the server is listening, which takes a moment.</summary>
    public EmbeddedServer(string folder)
    {
        var saves = new SaveDatabase(folder, TimeProvider.System);

        // The empty builder reads no settings, so nothing in the environment can open this server to the network.
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel => kestrel.Listen(IPAddress.Loopback, 0));
        builder.Services.AddRoutingCore().AddSingleton<IHostLifetime, GuestLifetime>();
        app = builder.Build();
        new SaveRoutes(saves).MapOnto(app);
        app.Start();
        Address = app.Urls.Single();
    }

    public string Address { get; }

    /// <summary>Lets an upload that is under way finish first.</summary>
    public void Dispose()
    {
        app.StopAsync(TimeSpan.FromSeconds(2)).GetAwaiter().GetResult();
        ((IDisposable)app).Dispose();
    }

    /// <summary>Leaves Ctrl+C and the termination signal to the program that the server lives in.</summary>
    private sealed class GuestLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
