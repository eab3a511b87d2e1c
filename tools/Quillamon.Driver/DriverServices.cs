using Quillamon.LocalServices;

namespace Quillamon.Driver;

/// <summary>The desktop's own services for a driven game. What would leave the game is recorded here instead.</summary>
public sealed class DriverServices : IDisposable, ISaveServer
{
    private readonly DesktopServices services;

    /// <param name="dataFolder">With none, nothing touches the disk.</param>
    public DriverServices(string? dataFolder, TimeProvider calendar)
    {
        services = new DesktopServices(new HostFacilities
        {
            DataFolder = dataFolder,
            Calendar = calendar,
            Web = new LoopbackWeb(),
            Report = Warnings.Add,
            Quit = () => HasQuit = true,
            CopyText = text =>
            {
                Clipboard = text;
                return true;
            },
            OpenBrowser = address =>
            {
                OpenedLinks.Add(address.AbsoluteUri);
                return true;
            },
        });
        Set = services.Set with { SaveServer = this };
    }

    public ServiceSet Set { get; }

    public bool HasQuit { get; private set; }

    public string Clipboard { get; private set; } = "";

    public List<string> OpenedLinks { get; } = [];

    public List<string> Warnings { get; } = [];

    public void Dispose() => services.Dispose();

    /// <summary>Holds the frame until the built-in server is up, as <see cref="LoopbackWeb"/> does for a reply.</summary>
    Task<string?> ISaveServer.Locate() => Task.FromResult(services.Set.SaveServer.Locate().Result);
}
