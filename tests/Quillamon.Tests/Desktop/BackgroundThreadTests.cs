using Quillamon.Desktop;

namespace Quillamon.Tests.Desktop;

public sealed class BackgroundThreadTests
{
    /// <summary>The runtime's own thread priority does nothing on Linux; what the scheduler sees is the thread's nice value.</summary>
    [Fact]
    public void A_background_thread_yields_to_the_main_thread_on_Linux()
    {
        if (!OperatingSystem.IsLinux())
            return;
        var (own, worker) = (NiceOfThisThread(), 0);

        BackgroundThread.Start("Test worker", () => worker = NiceOfThisThread()).Join();

        Assert.True(worker > own, $"the worker runs at nice {worker}, the caller at {own}");
    }

    /// <summary>Field 19 of the thread's stat line; the command name before it may hold spaces, but ends at the last ')'.</summary>
    private static int NiceOfThisThread()
    {
        var stat = File.ReadAllText("/proc/thread-self/stat");
        return int.Parse(stat[(stat.LastIndexOf(')') + 2)..].Split(' ')[16], System.Globalization.CultureInfo.InvariantCulture);
    }
}
