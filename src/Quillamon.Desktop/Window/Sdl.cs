using System.Runtime.InteropServices;
using Quillamon.Desktop.Drawing;
using Quillamon.Media.Pictures;

namespace Quillamon.Desktop.Window;

/// <summary>The few calls into MonoGame's own copy of SDL that MonoGame does not offer.</summary>
internal static partial class Sdl
{
    private const string Library = "SDL2";

    static Sdl() => NativeLibrary.SetDllImportResolver(typeof(Sdl).Assembly, static (name, assembly, path) =>
        name != Library || OperatingSystem.IsWindows()
            ? 0
            : NativeLibrary.Load(OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0", assembly, path));

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate int EventWatch(nint context, in SdlEvent raised);

    /// <summary>Without a display SDL quietly falls back on a driver that shows nothing.</summary>
    public static bool HasDisplay =>
        Marshal.PtrToStringUTF8(SDL_GetCurrentVideoDriver()) is not (null or "offscreen" or "dummy" or "evdev");

    /// <summary>The main screen's height without task bars, if the system tells.</summary>
    public static int? UsableHeight
    {
        get
        {
            Span<int> rectangle = stackalloc int[4];
            return SDL_GetDisplayUsableBounds(0, rectangle) == 0 ? rectangle[3] : null;
        }
    }

    public static bool CopyText(string text) => SDL_SetClipboardText(text) == 0;

    /// <summary>
    /// Gives the program its own name on a Linux desktop, which would otherwise show the runtime's. SDL reads it from the
    /// process's environment, which the runtime's own copy of the environment does not reach. A name set by the user stays.
    /// </summary>
    public static void NameProgram(string name)
    {
        if (!OperatingSystem.IsLinux())
            return;
        foreach (var variable in (ReadOnlySpan<string>)["SDL_APP_NAME", "SDL_VIDEO_X11_WMCLASS", "SDL_VIDEO_WAYLAND_WMCLASS"])
            _ = setenv(variable, name, overwrite: 0);
    }

    public static void SetIcon(nint window, Raster icon)
    {
        const uint RedLowest = 0x16762004;
        using var pin = icon.Buffer.AsMemory().Pin();
        var pixels = Marshal.UnsafeAddrOfPinnedArrayElement(icon.Buffer, 0);
        var surface = SDL_CreateRGBSurfaceWithFormatFrom(pixels, icon.Width, icon.Height, 32, icon.Width * sizeof(uint), RedLowest);
        SDL_SetWindowIcon(window, surface);
        SDL_FreeSurface(surface);
    }

    [LibraryImport(Library)]
    public static partial void SDL_PumpEvents();

    [LibraryImport(Library)]
    public static partial void SDL_SetWindowSize(nint window, int width, int height);

    [LibraryImport(Library)]
    public static partial void SDL_GL_GetDrawableSize(nint window, out int width, out int height);

    [LibraryImport(Library)]
    public static partial void SDL_AddEventWatch(EventWatch watch, nint context);

    [LibraryImport(Library)]
    public static partial void SDL_DelEventWatch(EventWatch watch, nint context);

    /// <summary>Keeps an input method from swallowing keys.</summary>
    [LibraryImport(Library)]
    public static partial void SDL_StopTextInput();

    [LibraryImport(Library)]
    public static partial void SDL_SetWindowMinimumSize(nint window, int width, int height);

    [LibraryImport(Library)]
    private static partial nint SDL_GetCurrentVideoDriver();

    [LibraryImport(Library)]
    private static partial int SDL_GetDisplayUsableBounds(int display, Span<int> rectangle);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SDL_SetClipboardText(string text);

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int setenv(string name, string value, int overwrite);

    [LibraryImport(Library)]
    private static partial nint SDL_CreateRGBSurfaceWithFormatFrom(nint pixels, int width, int height, int depth, int pitch,
        uint format);

    [LibraryImport(Library)]
    private static partial void SDL_SetWindowIcon(nint window, nint surface);

    [LibraryImport(Library)]
    private static partial void SDL_FreeSurface(nint surface);
}
