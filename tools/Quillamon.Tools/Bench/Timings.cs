using System.Diagnostics;

namespace Quillamon.Tools;

/// <summary>A series of durations, in milliseconds.</summary>
internal sealed class Timings
{
    private readonly List<double> values = new(1 << 14);
    private long start = Stopwatch.GetTimestamp();

    public double Median => Percentile(50);

    public void Restart() => start = Stopwatch.GetTimestamp();

    /// <summary>Notes the time since the last lap or restart.</summary>
    public void Lap()
    {
        values.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        Restart();
    }

    public double Percentile(int percent) => values.Order().ElementAt((values.Count - 1) * percent / 100);
}
