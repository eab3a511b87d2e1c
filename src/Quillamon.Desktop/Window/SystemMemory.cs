using System.Runtime.InteropServices;

namespace Quillamon.Desktop.Window;

/// <summary>
/// Under software GL a texture is a large block of the process's own memory. The C library gives such a block back to the
/// system when it is freed only while it keeps blocks of that size apart from the rest; once one has been freed, it
/// stops doing so for blocks up to that size, and every atlas given up after that would hold its memory for good.
/// </summary>
internal static partial class SystemMemory
{
    private const int MmapThreshold = -3;

    /// <summary>Blocks of this size or larger are kept apart, and go back to the system when freed.</summary>
    private const int LargeBlock = 1 << 20;

    public static void GiveBackLargeBlocks()
    {
        if (OperatingSystem.IsLinux())
            _ = mallopt(MmapThreshold, LargeBlock);
    }

    [LibraryImport("libc")]
    private static partial int mallopt(int parameter, int value);
}
