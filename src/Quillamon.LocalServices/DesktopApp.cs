using System.Runtime.InteropServices;

namespace Quillamon.LocalServices;

/// <summary>The game as a desktop program.</summary>
internal sealed class DesktopApp(HostFacilities host, ScreenSlot screens) : IApp
{
    public string Identifier => "com.pimquade.quillamon";

    public string Version { get; } = typeof(DesktopApp).Assembly.GetName().Version!.ToString(3);

    public string OperatingSystem => RuntimeInformation.OSDescription;

    public void Quit() => host.Quit();

    public bool OpenLink(string link)
    {
        if (WebAddress.Parse(link) is { } address && host.OpenBrowser(address))
            return true;

        screens.Current?.Tell(link.Length == 0 ? ServiceNotice.LinkNotSet : ServiceNotice.LinkNotOpened);
        return false;
    }

    /// <summary>A desktop has no register of apps to ask, and the one it can vouch for is this one.</summary>
    public bool IsInstalled(string identifier) => identifier == Identifier;
}
