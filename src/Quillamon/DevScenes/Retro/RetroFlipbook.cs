namespace Quillamon.DevScenes;

/// <summary>Shows its frames once through and then its resting picture, if it has one: the coin and the explosion.</summary>
public sealed class RetroFlipbook(SpriteRenderer renderer, Sprite[] frames, float frameSeconds, Sprite? atRest) : RetroEffect
{
    private bool isRunning;
    private int frame;
    private float timeToNextFrame;

    public override bool Advance(float delta)
    {
        if (isRunning)
            timeToNextFrame -= delta;
        if (isRunning && timeToNextFrame < 0)
        {
            timeToNextFrame = frameSeconds;
            isRunning = ++frame < frames.Length;
            renderer.Sprite = isRunning ? frames[frame] : atRest;
        }

        var starts = !isRunning && Input.KeyDown(Key);
        if (starts)
            (isRunning, frame) = (true, -1);
        return starts;
    }
}
