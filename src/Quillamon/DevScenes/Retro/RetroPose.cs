/*
 * Counts a pose down and picks the picture from whether it still runs; subclasses read IsRunning
 * after calling Advance.
 */
namespace Quillamon.DevScenes;

/// <summary>A figure that takes another picture for some seconds, as the power-up does.</summary>
public class RetroPose(SpriteRenderer figure, Sprite atRest, Sprite during, float seconds) : RetroEffect
{
    private float timeLeft;

    protected bool IsRunning { get; private set; }

    protected Node Figure => figure.Node;

    public override bool Advance(float delta)
    {
        if (IsRunning)
        {
            timeLeft -= delta;
            IsRunning = timeLeft >= 0;
        }

        // Checked after the countdown, so a press in the very frame the pose ends restarts it,
        // while earlier presses are ignored.
        var starts = !IsRunning && Input.KeyDown(Key);
        if (starts)
            (IsRunning, timeLeft) = (true, seconds);
        figure.Sprite = IsRunning ? during : atRest;
        return starts;
    }
}
