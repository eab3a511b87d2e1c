/*
 * Adds a hop and a fall to the timed pose: the base class settles first whether the pose runs, and
 * the figure then moves or is reset accordingly.
 */
namespace Quillamon.DevScenes;

/// <summary>A figure that hops, tumbles off the screen and is put back at local height 0.</summary>
public sealed class RetroGameOver(SpriteRenderer figure, Sprite atRest, Sprite falling) : RetroPose(figure, atRest, falling, seconds: 2)
{
    private const float Gravity = 25;
    private const float FastestFall = -12;
    private const float HopSpeed = 9;
    private const float DegreesPerSecond = 15;

    private float speed;

    public override bool Advance(float delta)
    {
        var starts = base.Advance(delta);
        if (starts || !IsRunning)
        {
            speed = HopSpeed;
            Figure.At(Figure.LocalPosition.X, 0).Turned(0);
        }
        else
        {
            // Starting at 9, the figure peaks after 0.36 s, about 1.6 up, and reaches the steady
            // -12 after 0.84 s.
            speed = Math.Max(speed - Gravity * delta, FastestFall);
            Figure.LocalPosition += new Vector2(0, speed * delta);
            Figure.LocalRotation += DegreesPerSecond * delta;
        }

        return starts;
    }
}
