/*
 * Keeps one list of routines: Start and Delay append to it through Begin, which runs a routine to
 * its first wait at once, and Resume carries on those whose wait is over and drops the ended ones.
 */
namespace Quillamon.Platform.Timing;

/// <summary>Resumes routines and makes delayed calls, in the order in which they were started.</summary>
internal sealed class Scheduler(Clock clock)
{
    private readonly List<Routine> routines = [];

    public Routine Start(Component owner, IEnumerable<Wait> steps) => Begin(new Routine(owner, steps, survivesHiding: false));

    public Routine Delay(Component owner, float seconds, Action call) =>
        Begin(new Routine(owner, CallAfter(seconds, call), survivesHiding: true));

    public void Resume(bool afterStep, Node? within = null)
    {
        // Routines started during this pass land beyond the count, as Begin has already run their
        // first part.
        var count = routines.Count;
        for (var i = 0; i < count; i++)
        {
            if (within is null || routines[i].IsWithin(within))
                routines[i].Resume(clock, afterStep);
        }
        routines.RemoveAll(static routine => !routine.IsRunning);
    }

    private static IEnumerable<Wait> CallAfter(float seconds, Action call)
    {
        yield return Wait.Seconds(seconds);
        call();
    }

    private Routine Begin(Routine routine)
    {
        routines.Add(routine);
        routine.Begin(clock);
        return routine;
    }
}
