namespace Quillamon.Desktop.Window;

/// <summary>Says how many sixtieths of a second are due. A late window catches up a few frames and drops the rest.</summary>
public sealed class FramePacer
{
    private const int MostFrames = 4;

    /// <summary>
    /// A frame may run this much of a frame early, so that the jitter of a 60 Hz screen never skips one and doubles the
    /// next.
    /// </summary>
    private const double Slack = 0.25;

    private double framesRun;

    /// <summary>
    /// Counts from now on, with one frame due at once: the time that the first picture took is not to be caught up, since
    /// a burst of frames at the start, each building a part of the scene behind the boot bar, would only make the next late.
    /// </summary>
    /// <param name="now">The time since the window opened.</param>
    public void Restart(TimeSpan now) => framesRun = now.TotalSeconds * Time.FramesPerSecond - 1;

    /// <param name="now">The time since the window opened.</param>
    public int TakeDue(TimeSpan now)
    {
        var frames = now.TotalSeconds * Time.FramesPerSecond;
        var behind = frames - framesRun;
        var due = behind < 1 - Slack ? 0 : Math.Max(1, (int)behind);
        framesRun = due > MostFrames ? frames : framesRun + due;
        return Math.Min(due, MostFrames);
    }
}
