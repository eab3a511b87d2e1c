namespace Quillamon.Platform.Animation;

/// <summary>Plays one <see cref="Motion"/> at a time, and switches between them on named triggers and flags.</summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, Motion> triggers = [];
    private readonly Dictionary<string, (Motion WhenSet, Motion WhenCleared)> flagMotions = [];
    private readonly HashSet<string> setFlags = [];
    private float time;

    /// <summary>Plays from its start whenever the animator is enabled.</summary>
    public Motion? Entry { get; set; }

    public bool UsesRealTime { get; set; }

    /// <summary>The motion that is playing, if any.</summary>
    public Motion? Current { get; private set; }

    /// <summary>An animator that only repeats one pose, over a progress from 0 to 1.</summary>
    public static Animator Looping(float seconds, Action<float> pose, bool usesRealTime = false) =>
        new() { Entry = new Motion(seconds, pose) { Loops = true }, UsesRealTime = usesRealTime };

    /// <summary>Names the motion that a trigger starts.</summary>
    public Animator On(string trigger, Motion motion)
    {
        triggers[trigger] = motion;
        return this;
    }

    /// <summary>Names the motions that a change of a flag starts.</summary>
    public Animator OnFlag(string flag, Motion whenSet, Motion whenCleared)
    {
        flagMotions[flag] = (whenSet, whenCleared);
        return this;
    }

    /// <summary>Starts a trigger's motion, unless that is playing already or the node is hidden.</summary>
    public void SetTrigger(string trigger)
    {
        if (IsLive && !IsPlaying(trigger))
            Play(triggers[trigger]);
    }

    public bool IsPlaying(string trigger) => triggers.TryGetValue(trigger, out var motion) && ReferenceEquals(Current, motion);

    /// <summary>Starts a flag's motion when the flag changes; <paramref name="atOnce"/> goes straight to its last pose.</summary>
    public void SetFlag(string flag, bool value, bool atOnce = false)
    {
        if (!(value ? setFlags.Add(flag) : setFlags.Remove(flag)))
            return;
        var (whenSet, whenCleared) = flagMotions[flag];
        var motion = value ? whenSet : whenCleared;
        if (atOnce)
            motion.Pose(1);
        Play(atOnce ? motion.Next : motion);
    }

    /// <summary>Begins again with the entry motion, as if just shown.</summary>
    public void Restart() => Play(Entry);

    /// <summary>Takes back a trigger whose motion has not ended yet.</summary>
    public void RestartIfPlaying(string trigger)
    {
        if (IsPlaying(trigger))
            Restart();
    }

    protected override void OnEnable() => Restart();

    protected override void OnDisable() => Current = null;

    protected override void OnUpdate()
    {
        if (Current is not { } motion)
            return;
        var from = time;
        var to = time + (UsesRealTime ? Time.RealDelta : Time.Delta);
        time = motion.Loops ? to % motion.Duration : to;
        motion.Pose(Math.Min(time / motion.Duration, 1));
        RaiseEvents(motion, from, to);
        if (motion.Loops && to >= motion.Duration)
            RaiseEvents(motion, 0, time);

        if (!motion.Loops && to >= motion.Duration && ReferenceEquals(Current, motion))
        {
            Play(motion.Next);
            motion.Ended?.Invoke();
        }
    }

    private static void RaiseEvents(Motion motion, float from, float to)
    {
        for (var i = 0; i < motion.Events.Count; i++)
        {
            var (at, call) = motion.Events[i];
            if (at >= from && at < to)
                call();
        }
    }

    private void Play(Motion? motion)
    {
        (Current, time) = (motion, 0);
        motion?.Pose(0);
    }
}
