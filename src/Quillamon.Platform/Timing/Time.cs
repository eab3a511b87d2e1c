namespace Quillamon.Platform.Timing;

/// <summary>The running game's clocks, in seconds. Game time follows <see cref="Scale"/>; real time counts frames.</summary>
public static class Time
{
    public const int FramesPerSecond = 60;

    /// <summary>The length of every frame.</summary>
    public const float RealDelta = 1f / FramesPerSecond;

    /// <summary>The game time of every physics step.</summary>
    public const float Step = 0.02f;

    /// <summary>
    /// How fast game time runs: 1 as usual, 0 stopped. Pause with <see cref="Hold"/>. A change counts from the next frame.
    /// </summary>
    public static float Scale
    {
        get => Engine.Current.Clock.Scale;
        set => Engine.Current.Clock.Scale = value;
    }

    /// <summary>The game time of this frame.</summary>
    public static float Delta => Engine.Current.Clock.Delta;

    public static long Frame => Engine.Current.Clock.Frame;
    public static float Game => (float)Engine.Current.Clock.Game;
    public static float Real => (float)Engine.Current.Clock.Real;
    public static float SinceSceneLoad => (float)Engine.Current.Clock.SinceSceneLoad;

    /// <summary>How far game time has gone from the last physics step towards the next, from 0 to 1.</summary>
    public static float StepBlend => Engine.Current.Clock.StepBlend;

    /// <summary>The device's local date and time.</summary>
    public static DateTime Now => Engine.Current.Options.Calendar.GetLocalNow().DateTime;

    /// <summary>Stops game time until every holder has let go, so that overlapping pauses cannot undo one another.</summary>
    public static void Hold(Component holder) => Engine.Current.Clock.Holders.Add(holder);

    public static void Release(Component holder) => Engine.Current.Clock.Holders.Remove(holder);
}
