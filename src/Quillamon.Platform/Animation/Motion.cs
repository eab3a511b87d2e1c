namespace Quillamon.Platform.Animation;

/// <summary>One state of an <see cref="Animator"/>.</summary>
/// <param name="Duration">In seconds.</param>
/// <param name="Pose">Puts the animated nodes where they are at a progress from 0 to 1.</param>
public sealed record Motion(float Duration, Action<float> Pose)
{
    public bool Loops { get; init; }

    /// <summary>Calls made as the motion passes a time, in seconds.</summary>
    public IReadOnlyList<(float Time, Action Call)> Events { get; init; } = [];

    /// <summary>Called once the last pose has been taken, unless the motion loops.</summary>
    public Action? Ended { get; init; }

    /// <summary>What follows; without one the last pose is held.</summary>
    public Motion? Next { get; init; }
}
