namespace Quillamon.MetaGame;

/// <summary>The speed of one spin: up to full speed, a while at it, down along a curve, and a last coast.</summary>
/// <param name="fullSpeedSeconds">How long full speed is held.</param>
/// <param name="rate">How fast the slowing curve is run through.</param>
public sealed class WheelSpin(float fullSpeedSeconds, float rate)
{
    private const float FullSpeed = 32;
    private const float PushGrowth = 0.05f;
    private const float CoastingSpeed = 0.9f;

    private Phase phase;
    private float push;
    private float x = 1.1f;

    private enum Phase
    {
        SpeedUp,
        FullSpeed,
        SlowDown,
        Coast,
        Stopped,
    }

    /// <summary>Degrees a frame.</summary>
    public float Velocity { get; private set; }

    public bool HasStopped => phase == Phase.Stopped;

    /// <summary>Moves on by one frame, which lasted these seconds of game time.</summary>
    public void Advance(float seconds)
    {
        var isPhaseOver = false;
        switch (phase)
        {
            case Phase.SpeedUp:
                Velocity = Math.Min(FullSpeed, Velocity + push);
                push += PushGrowth;
                isPhaseOver = Velocity == FullSpeed;
                break;
            case Phase.FullSpeed:
                isPhaseOver = fullSpeedSeconds <= 0;
                fullSpeedSeconds -= seconds;
                break;
            case Phase.SlowDown:
                Velocity = 3 / (x - 1);
                x += seconds * rate;
                isPhaseOver = Velocity < CoastingSpeed;
                break;
            case Phase.Coast:
                Velocity = Math.Max(0, Velocity - seconds);
                isPhaseOver = Velocity == 0;
                break;
        }
        if (isPhaseOver)
            phase++;
    }
}
