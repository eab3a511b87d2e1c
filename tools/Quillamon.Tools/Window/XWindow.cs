using System.Diagnostics;
using System.Runtime.InteropServices;
using Quillamon.Desktop.Drawing;
using Quillamon.Driver;

namespace Quillamon.Tools;

/// <summary>The game's window as the X server has it, worked from outside with xdotool and looked at with xwd.</summary>
internal sealed class XWindow(Framing size)
{
    private readonly string id = Run("xdotool", "search --onlyvisible --name ^Quillamon$").Trim();

    public void Resize(Framing next)
    {
        Run("xdotool", $"windowmove {id} 0 0 windowsize {id} {next.Width} {next.Height}");
        size = next;
    }

    /// <summary>Press and release come at once, well within one frame.</summary>
    public void Click(Vector2 viewPoint) => Run("xdotool", $"{MoveTo(viewPoint)} mousedown 1 mouseup 1");

    public void Swipe(Vector2 from, Vector2 to) => Run("xdotool", $"{MoveTo(from)} mousedown 1 {MoveTo(to)} mouseup 1");

    /// <summary>Whether the desktop knows the window by the game's name, and has its icon.</summary>
    public bool HasNameAndIcon()
    {
        var properties = Run("xprop", $"-id {id} WM_CLASS _NET_WM_ICON");
        return properties.Contains("\"Quillamon\", \"Quillamon\"", StringComparison.Ordinal)
            && properties.Contains("Icon (", StringComparison.Ordinal);
    }

    /// <summary>About how many colours the window shows.</summary>
    public int CountColours()
    {
        // Past the dump's header and colour table, every four bytes are a pixel.
        const int Preamble = 4096;
        using var folder = new TempFolder();
        Run("xwd", $"-silent -id {id} -out \"{folder["window"]}\"");
        return MemoryMarshal.Cast<byte, uint>(File.ReadAllBytes(folder["window"]).AsSpan(Preamble)).ToArray().Distinct().Count();
    }

    private static string Run(string program, string arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true })!;
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0 ? output : throw new DriverException($"{program} {arguments} failed.");
    }

    private string MoveTo(Vector2 viewPoint)
    {
        var pixel = Vector2.Transform(viewPoint, size.ViewToPixels);
        return $"mousemove --window {id} {pixel.X:F0} {pixel.Y:F0}";
    }
}
