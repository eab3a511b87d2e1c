using System.Runtime.InteropServices;

namespace Quillamon.Desktop;

/// <summary>
/// Threads for work beside the frames: making music, rasterising art, compiling ahead. The runtime does not pass a
/// thread's priority on to Linux, where such a thread would take as much of a busy processor as the main thread and,
/// with fewer free cores than busy threads, hold up frames. Each one therefore lowers its own standing as it begins.
/// </summary>
public static partial class BackgroundThread
{
    /// <summary>A nice value: on a processor that is fully busy, the main thread gets about ten times such a thread's share.</summary>
    private const int Niceness = 10;

    /// <summary>With a thread's own id, setpriority applies to that thread alone.</summary>
    private const int OneThread = 0;

    public static Thread Start(string name, Action work)
    {
        var thread = new Thread(() =>
        {
            Lower();
            work();
        })
        { Name = name, IsBackground = true, Priority = ThreadPriority.BelowNormal };
        thread.Start();
        return thread;
    }

    private static void Lower()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            // A refusal leaves the thread as it was, which is only slower frames on a busy computer.
            _ = setpriority(OneThread, gettid(), Niceness);
        }
        catch (EntryPointNotFoundException)
        {
            // A C library older than gettid.
        }
    }

    [LibraryImport("libc")]
    private static partial int setpriority(int which, int who, int value);

    [LibraryImport("libc")]
    private static partial int gettid();
}
