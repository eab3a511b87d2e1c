namespace Quillamon.Platform.Timing;

/// <summary>Counts frames, game time and physics steps for one engine.</summary>
internal sealed class Clock
{
    // 300 ticks a second make both a frame and a step a whole number, so neither ever drifts.
    private const double TicksPerSecond = 300;
    private const double FrameTicks = 5;
    private const double StepTicks = 6;

    private double gameTicks;
    private double unsteppedTicks;
    private double sceneStart;

    public long Frame { get; private set; }
    public HashSet<Component> Holders { get; } = [];

    public float Scale
    {
        get => Holders.Count > 0 ? 0 : field;
        set;
    } = 1;

    public float Delta { get; private set; }
    public double Game => gameTicks / TicksPerSecond;
    public double Real => Frame * FrameTicks / TicksPerSecond;
    public double SinceSceneLoad => Game - sceneStart;
    public float StepBlend => (float)(unsteppedTicks / StepTicks);

    public void BeginScene()
    {
        sceneStart = Game;
        Scale = 1;
        Holders.Clear();
    }

    public void BeginFrame()
    {
        Frame++;
        Delta = Time.RealDelta * Scale;
        gameTicks += FrameTicks * Scale;

        // A stopped clock drops its part of a step, so that what follows does not depend on when it stopped.
        unsteppedTicks = Scale == 0 ? 0 : unsteppedTicks + FrameTicks * Scale;
    }

    public bool TakeStep()
    {
        if (unsteppedTicks < StepTicks)
            return false;
        unsteppedTicks -= StepTicks;
        return true;
    }
}
