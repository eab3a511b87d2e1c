namespace Quillamon.Platform.Particles;

/// <summary>Particles that are born together.</summary>
/// <param name="Time">Seconds after the system is played.</param>
/// <param name="Every">When above 0, the seconds after which the burst repeats for as long as the system emits.</param>
public readonly record struct Burst(int Count, float Time = 0, float Every = 0)
{
    /// <summary>How often the burst has gone off before a moment.</summary>
    internal int TimesBefore(double seconds) =>
        seconds <= Time ? 0 : Every > 0 ? (int)Math.Ceiling((seconds - Time) / Every) : 1;
}
