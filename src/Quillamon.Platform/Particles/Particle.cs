namespace Quillamon.Platform.Particles;

/// <summary>One live particle, in world units, degrees and seconds.</summary>
public record struct Particle
{
    public Vector2 Position;
    public Vector2 Velocity;
    public float Rotation;
    public float Spin;
    public float Size;
    public float Age;
    public float Lifetime;
    public Color Color;

    /// <summary>From 0 to 1 and fixed at birth: what sets this particle apart from the others of its system.</summary>
    public float Variety;
}
