using System.Runtime.InteropServices;

namespace Quillamon.Desktop.Window;

/// <summary>How the C heap, in which software GL keeps textures, hands memory back.</summary>
internal static partial class NativeHeap
{
    private const int MmapThreshold = -3;

    /// <summary>From this size, a block is mapped on its own and goes back to the system as soon as it is freed.</summary>
    private const int OwnMappingBytes = 256 << 10;

    /// <summary>
    /// Left to itself, glibc raises the size from which blocks get a mapping of their own whenever such a block is
    /// freed, so textures given up when the game leaves a world come to lie in the heap, where they stay resident.
    /// </summary>
    public static void KeepLargeBlocksApart()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            if (mallopt(MmapThreshold, OwnMappingBytes) == 0)
                Log.Debug("The C heap kept its own threshold for mapping large blocks.");
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library: its own ways are kept.
        }
    }

    [LibraryImport("libc.so.6")]
    private static partial int mallopt(int parameter, int value);
}
