namespace Quillamon.Platform.Particles;

/// <summary>
/// What a <see cref="ParticleSystem"/> emits and how it moves and looks. Lengths are world units in a canvas too, and
/// the node's scale does not change them, so one style serves everywhere.
/// </summary>
public sealed record ParticleStyle
{
    /// <summary>Each particle is drawn with one of these.</summary>
    public Sprite[] Sprites { get; init; } = [];

    /// <summary>Each particle takes one of these, multiplied by the system's start colour.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    public Emitter Emitter { get; init; } = Emitter.Circle();

    /// <summary>Particles a second while the system emits.</summary>
    public float Rate { get; init; }

    public Burst[] Bursts { get; init; } = [];

    /// <summary>Seconds for which the system emits, and at least until its last burst.</summary>
    public float Duration { get; init; }

    /// <summary>Whether the system emits until it is stopped.</summary>
    public bool Loops { get; init; }

    public int MaxParticles { get; init; } = 500;

    public Interval Lifetime { get; init; } = 1;
    public Interval Speed { get; init; }

    /// <summary>The length of the picture's longer side.</summary>
    public Interval Size { get; init; } = 0.2f;

    public Interval Rotation { get; init; }

    /// <summary>Degrees a second.</summary>
    public Interval Spin { get; init; }

    /// <summary>The downward acceleration; below 0 the particles rise.</summary>
    public float Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses in a second.</summary>
    public float Drag { get; init; }

    /// <summary>Whether a picture's x axis points the way its particle moves.</summary>
    public bool FacesMotion { get; init; }

    /// <summary>Turns a second with which a particle flips over and sways, like falling paper.</summary>
    public float Flutter { get; init; }

    /// <summary>Whether the particles in the air move along with the node instead of being left behind.</summary>
    public bool FollowsNode { get; init; }

    public bool FeelsForceFields { get; init; }

    /// <summary>Multiplies the size, over a life from 0 to 1. See <see cref="OverLife"/>.</summary>
    public Func<float, float> SizeOverLife { get; init; } = OverLife.Constant;

    /// <summary>Multiplies the alpha, over a life from 0 to 1.</summary>
    public Func<float, float> AlphaOverLife { get; init; } = OverLife.Constant;

    /// <summary>Multiplies the colour: evenly spaced stops from birth to death.</summary>
    public Color[] ColorOverLife { get; init; } = [Color.White];
}
