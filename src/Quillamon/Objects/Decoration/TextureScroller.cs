namespace Quillamon.Objects;

/// <summary>Slides the tiled picture of its node sideways a little each frame, or sways it to and fro.</summary>
public abstract class TextureScroller : Component
{
    protected const float DefaultStep = 0.01f;

    private const float SwayLow = 0.9f;
    private const float SwayHigh = 1.1f;

    // Hundredths do not add up exactly, and the sway must still turn on its bounds.
    private const float Rounding = 1e-4f;

    /// <summary>The current offset, in tiles.</summary>
    public float speed = 1;

    /// <summary>1 or -1.</summary>
    public int direct = -1;

    /// <summary>Sways instead of running on.</summary>
    public bool isLoop;

    private SpriteRenderer picture = null!;

    /// <summary>What a frame adds to the offset while it runs on.</summary>
    protected abstract float Step { get; }

    protected override void OnStart() => picture = Node.Get<SpriteRenderer>();

    protected override void OnUpdate()
    {
        speed += isLoop ? direct * DefaultStep : Step;
        if (isLoop && speed is <= SwayLow + Rounding or >= SwayHigh - Rounding)
            direct = -direct;
        picture.TextureOffset = new Vector2(speed, 1);
    }
}
