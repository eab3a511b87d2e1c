namespace Quillamon.Platform.Animation;

/// <summary>Shows a cut-out figure and plays its animations. Updates only count time; poses are worked out when drawn.</summary>
public sealed class Skeleton : Renderer
{
    private const float BlendSeconds = 0.1f;

    private readonly List<Cue> queue = [];
    private IReadOnlyDictionary<string, Sprite>? pictures;
    private Playback current;
    private Playback previous;
    private float blendLeft;
    private float ambientSeconds;

    public Skeleton() { }

    /// <summary>A figure that loops an animation from the start, if one is named.</summary>
    public Skeleton(SkeletonData data, string? skin = null, string? loop = null)
    {
        SetData(data, skin);
        if (loop is not null)
            Play(loop, loop: true);
    }

    public SkeletonData? Data { get; private set; }

    public string? SkinName { get; private set; }

    /// <summary>An animation that has run out stays current, holding its last pose.</summary>
    public string? CurrentName => current.Animation?.Name;

    /// <summary>In seconds at speed 1; 0 when nothing has been played.</summary>
    public float CurrentDuration => current.Animation?.Duration ?? 0;

    /// <summary>The current animation's speed. A queued one starts at 1.</summary>
    public float Speed { get; set; } = 1;

    public bool UsesRealTime { get; set; }

    /// <summary>Takes another figure, at rest, in the named skin or else its first.</summary>
    public void SetData(SkeletonData data, string? skin = null)
    {
        Data = data;
        (current, blendLeft) = (default, 0);
        queue.Clear();
        SetSkin(skin ?? data.Skins[0].Name);
    }

    /// <exception cref="KeyNotFoundException">The figure has no such skin.</exception>
    public void SetSkin(string name)
    {
        var skin = Data?.Skins.FirstOrDefault(skin => skin.Name == name) ?? throw Missing("skin", name);
        (SkinName, pictures) = (name, skin.Pictures.Value);
    }

    public bool Has(string name) => Data?.Animations.ContainsKey(name) ?? false;

    /// <summary>Blends into an animation now, dropping what was queued.</summary>
    /// <exception cref="KeyNotFoundException">The figure has no such animation; nothing has changed.</exception>
    public void Play(string name, bool loop, float speed = 1)
    {
        Begin(new Playback(Find(name), loop), speed);
        queue.Clear();
    }

    /// <summary>Plays an animation after those already queued.</summary>
    /// <param name="name">The animation.</param>
    /// <param name="loop">Whether it repeats.</param>
    /// <param name="delay">Seconds from the start of the animation before it; 0 waits for that one to play through once.</param>
    public void Queue(string name, bool loop, float delay = 0)
    {
        if (current.Animation is null)
            Play(name, loop);
        else
            queue.Add(new Cue(new Playback(Find(name), loop), delay));
    }

    /// <summary>Goes straight to a time of the current animation.</summary>
    public void Seek(float seconds) => (current.Seconds, blendLeft) = (Math.Max(seconds, 0), 0);

    // Figures side by side must not blink in step.
    protected override void OnCreate() => ambientSeconds = Rng.Looks.Value() * (Data?.Ambient?.Duration ?? 0);

    protected override void OnUpdate()
    {
        var delta = UsesRealTime ? Time.RealDelta : Time.Delta;
        ambientSeconds = (ambientSeconds + delta) % (Data?.Ambient?.Duration ?? 1);
        blendLeft -= delta;
        current.Seconds += delta * Speed;
        if (queue is [var next, ..] && current.Seconds >= (next.Delay > 0 ? next.Delay : CurrentDuration))
        {
            queue.RemoveAt(0);
            Begin(next.Playback, speed: 1);
        }
    }

    protected internal override void Draw(DrawList list)
    {
        if (Data is null || pictures is null)
            return;
        var poses = FigureDrawing.Poses(Data, current, previous, Ease.InOut(Math.Max(blendLeft, 0) / BlendSeconds));
        Data.Ambient?.Apply(poses, ambientSeconds, loops: true);
        FigureDrawing.Draw(list, Data, poses, pictures, Color);
    }

    private void Begin(Playback next, float speed)
    {
        // An animation that is replaced before it has moved was never seen, so there is nothing to blend from.
        if (current is { Animation: not null, Seconds: > 0 })
            (previous, blendLeft) = (current, BlendSeconds);
        (current, Speed) = (next, speed);
    }

    private BoneAnimation Find(string name) => Data?.Animations.GetValueOrDefault(name) ?? throw Missing("animation", name);

    private KeyNotFoundException Missing(string kind, string name) => new($"The skeleton \"{Data?.Name}\" has no {kind} \"{name}\".");

    private readonly record struct Cue(Playback Playback, float Delay);
}

/// <summary>An animation and how far it has been played.</summary>
internal record struct Playback(BoneAnimation? Animation, bool Loops, float Seconds = 0);
