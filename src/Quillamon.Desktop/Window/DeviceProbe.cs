using System.Runtime.InteropServices;

namespace Quillamon.Desktop.Window;

/// <summary>
/// Opens a device that may not be there. On Linux the system's libraries answer a missing device with pages of their own
/// on the console, and X ends the process; the game says what is wrong itself, in one line.
/// </summary>
public static partial class DeviceProbe
{
    private const int StandardError = 2;
    private const string X11 = "libX11.so.6";

    private static readonly XErrorHandler IgnoreXError = static (_, _) => 0;

    private delegate int XErrorHandler(nint display, nint error);

    public static T Quietly<T>(Func<T> open)
    {
        if (!OperatingSystem.IsLinux())
            return open();

        // The console keeps a descriptor of its own once it has been used, so the game's own lines still get through.
        Console.Error.Flush();
        using var nowhere = File.OpenHandle("/dev/null", access: FileAccess.Write, share: FileShare.ReadWrite);
        var console = dup(StandardError);
        _ = dup2((int)nowhere.DangerousGetHandle(), StandardError);
        if (NativeLibrary.TryLoad(X11, out _))
            XSetErrorHandler(IgnoreXError);
        try
        {
            return open();
        }
        finally
        {
            _ = dup2(console, StandardError);
            _ = close(console);
        }
    }

    [LibraryImport("libc")]
    private static partial int dup(int descriptor);

    [LibraryImport("libc")]
    private static partial int dup2(int descriptor, int replaced);

    [LibraryImport("libc")]
    private static partial int close(int descriptor);

    [LibraryImport(X11)]
    private static partial nint XSetErrorHandler(XErrorHandler handler);
}
