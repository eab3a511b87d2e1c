using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;

namespace Quillamon.Desktop;

/// <summary>A thread for work that must not hold up a frame. Urgent jobs go before those that only get ahead of need.</summary>
public sealed class Worker : IDisposable
{
    private readonly BlockingCollection<Action>[] queues = [[], []];
    private readonly ILogger log;
    private readonly string name;
    private readonly Thread thread;
    private volatile bool isStopping;

    public Worker(string name, ILogger log)
    {
        (this.log, this.name) = (log, name);
        thread = BackgroundThread.Start(name, Work);
    }

    public void Post(Action job, bool isUrgent = false) => queues[isUrgent ? 0 : 1].Add(job);

    /// <summary>Waits for the job in hand and drops the rest.</summary>
    public void Dispose()
    {
        Post(() => isStopping = true, isUrgent: true);
        thread.Join();
    }

    private void Work()
    {
        while (!isStopping)
        {
            BlockingCollection<Action>.TakeFromAny(queues, out var job);
            try
            {
                job!();
            }
            catch (Exception error)
            {
                log.Log(LogLevel.Error, default, $"{name}: a job failed", error, static (text, _) => text);
            }
        }
    }
}
