using System.ComponentModel;
using System.Diagnostics;

namespace Quillamon.LocalServices;

/// <summary>Hands an address to the system's opener as a single argument, with no shell in between.</summary>
internal static class SystemBrowser
{
    public static bool Open(Uri address)
    {
        var start = OperatingSystem.IsWindows()
            ? new ProcessStartInfo("rundll32.exe", ["url.dll,FileProtocolHandler", address.AbsoluteUri])
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [address.AbsoluteUri]);
        try
        {
            using var opener = Process.Start(start);
            return opener is not null;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }
}
