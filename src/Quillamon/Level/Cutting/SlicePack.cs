namespace Quillamon.Level;

/// <summary>The parts of one look of the cut line. Particle emitters along the cut are two units long until they are scaled.</summary>
public sealed class SlicePack : Component
{
    public LineRenderer sliceLineLR = null!;
    public ParticleSystem linePS = null!;

    /// <summary>Holds a picture one unit long, which is stretched over a finished cut.</summary>
    public Node lineTraceTransform = null!;

    public SpriteRenderer lineTraceSR = null!;
    public Node fingerTransform = null!;
    public ParticleSystem? fingerPS;
    public TrailRenderer? trail;

    /// <summary>The burst along a finished cut, with the systems below it.</summary>
    public ParticleSystem? slicePs;

    /// <summary>Tints the line's two end markers.</summary>
    public Color pointerColor = Color.White;
}
