using System.Runtime.InteropServices;

namespace Quillamon.Platform.Particles;

/// <summary>
/// Emits, moves and draws particles, in the world or in a canvas. Playing and stopping take in the systems below it, and
/// hiding it clears it. While nobody watches it only keeps time, unless a <see cref="ParticleCollider"/> is beside it.
/// </summary>
public sealed partial class ParticleSystem(ParticleStyle style) : Renderer
{
    private List<Particle> particles = [];
    private ParticleSystem[]? family;
    private ParticleCollider? collider;
    private bool isEmitting;

    /// <summary>Seconds until the last particle that may have been born is gone; the same with and without a window.</summary>
    private float lingering;

    public ParticleStyle Style { get; set; } = style;

    /// <summary>
    /// Tints the particles that are born from now on. Births follow <see cref="Play"/> by a moment, so either may come first.
    /// </summary>
    public Color StartColor { get; set; } = Color.White;

    /// <summary>When set, holds over the style's size.</summary>
    public Interval? StartSize { get; set; }

    /// <summary>Stretches each particle's picture.</summary>
    public Vector2 ParticleScale { get; set; } = Vector2.One;

    /// <summary>Stretches the emitter's shape.</summary>
    public Vector2 ShapeScale { get; set; } = Vector2.One;

    public bool UsesRealTime { get; set; }

    /// <summary>Whether the system plays whenever it is shown.</summary>
    public bool PlaysOnEnable { get; set; }

    /// <summary>From the moment it is played until the last particle of this system and those below it is gone.</summary>
    public bool IsPlaying => Array.Exists(Family, static system => system.IsBusy);

    public bool IsStopped => !IsPlaying;

    /// <summary>This system's live particles, which may be changed in place.</summary>
    public Span<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    private bool IsBusy => isEmitting || lingering > 0;

    private ParticleSystem[] Family => family ??= [.. Node.AllBelow<ParticleSystem>()];

    /// <summary>Emits from the beginning; particles in the air stay. A running loop goes on, and a hidden system does nothing.</summary>
    public void Play()
    {
        foreach (var system in Family)
            system.BeginEmission();
    }

    /// <summary>Ends the emission and, with <paramref name="clear"/>, the particles in the air too.</summary>
    public void Stop(bool clear = false)
    {
        foreach (var system in Family)
        {
            system.isEmitting = false;
            if (clear)
                system.Clear();
        }
    }

    protected override void OnCreate() => collider = Node.Find<ParticleCollider>();

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnLateUpdate()
    {
        if (IsBusy && collider is null)
            Advance(UsesRealTime ? Time.RealDelta : Time.Delta);
    }

    protected override void OnDisable() => Clear();

    protected override void OnCopied()
    {
        (particles, family) = ([], null);
        Clear();
    }

    internal void Advance(float seconds)
    {
        if (!IsBusy || seconds <= 0)
            return;
        var isSimulated = collider is not null || Engine.IsWatched;
        lingering -= seconds;
        if (isEmitting)
            Emit(seconds, isSimulated);
        if (!IsBusy)
            particles.Clear();
        else if (isSimulated)
            Move(seconds);
    }

    private void Clear()
    {
        particles.Clear();
        (isEmitting, lingering) = (false, 0);
    }

    private void Move(float seconds)
    {
        var damping = Math.Max(1 - Style.Drag * seconds, 0);
        var all = Particles;
        var kept = 0;
        foreach (ref var particle in all)
        {
            particle.Velocity = (particle.Velocity - new Vector2(0, Style.Gravity * seconds)) * damping;
            if (Style.FeelsForceFields)
                ForceField.ApplyAll(ref particle, seconds);

            // The last move is cut short, so that a particle's reach does not depend on where the steps fall.
            var travel = particle.Velocity * Math.Min(seconds, particle.Lifetime - particle.Age);
            if (collider is not null && collider.Strike(particle, travel))
                continue;
            particle.Position += travel;
            particle.Rotation += particle.Spin * seconds;
            particle.Age += seconds;
            if (particle.Age < particle.Lifetime)
                all[kept++] = particle;
        }
        CollectionsMarshal.SetCount(particles, kept);
    }
}
