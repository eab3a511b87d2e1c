using System.Data.Common;
using Quillamon.SaveServer;

namespace Quillamon.LocalServices;

/// <summary>Gives the server named in the settings or, with none, starts the built-in one on a worker thread at its first use.</summary>
internal sealed class SaveServerLocator(string configured, HostFacilities host) : ISaveServer, IDisposable
{
    private Task<EmbeddedServer?>? builtIn;

    public async Task<string?> Locate()
    {
        if (configured.Length > 0)
            return configured;
        if (host.DataFolder is not { } folder)
            return null;

        if (builtIn is null or { IsCompleted: true, Result: null })
            builtIn = Task.Run(() => Start(Path.Combine(folder, "cloud")));
        return (await builtIn.ConfigureAwait(false))?.Address;
    }

    public void Dispose() => builtIn?.Result?.Dispose();

    private EmbeddedServer? Start(string folder)
    {
        try
        {
            return new EmbeddedServer(folder);
        }
        catch (Exception error) when (error is DbException || FileFailure.Is(error))
        {
            host.Report($"The built-in save server cannot start: {error.Message}");
            return null;
        }
    }
}
