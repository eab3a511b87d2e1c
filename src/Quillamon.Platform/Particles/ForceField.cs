namespace Quillamon.Platform.Particles;

/// <summary>
/// Pushes, pulls, swirls and slows the particles around its node whose style feels force fields. The field is a solid,
/// of which the particles meet the slice that lies in their plane.
/// </summary>
public sealed class ForceField : Component
{
    private static readonly List<ForceField> Live = [];

    public ForceFieldShape Shape { get; set; }

    /// <summary>The field's turn about the x axis, in degrees. At 90 its y axis points at the viewer, and it swirls in the plane.</summary>
    public float Pitch { get; set; }

    /// <summary>The field is hollow up to this distance.</summary>
    public float StartRange { get; set; }

    public float EndRange { get; set; } = 1;

    /// <summary>An acceleration, in the field's own axes.</summary>
    public Vector3 Direction { get; set; }

    /// <summary>The speed that a particle gains towards the focus in each frame's time.</summary>
    public float Gravity { get; set; }

    /// <summary>Where gravity pulls to: 0 is the centre, 1 the field's edge.</summary>
    public float GravityFocus { get; set; }

    /// <summary>The speed of the swirl about the field's y axis.</summary>
    public float RotationSpeed { get; set; }

    /// <summary>The share of the way by which a particle's velocity gives in to the swirl in each frame's time.</summary>
    public float RotationAttraction { get; set; }

    /// <summary>How far each particle's own swirl axis may lean, along the field's x and z axes.</summary>
    public Vector2 RotationRandomness { get; set; }

    public float Drag { get; set; }
    public bool MultiplyDragByParticleSize { get; set; }
    public bool MultiplyDragByParticleVelocity { get; set; }

    internal static void ApplyAll(ref Particle particle, float seconds)
    {
        foreach (var field in Live)
            field.Apply(ref particle, seconds);
    }

    protected override void OnEnable() => Live.Add(this);

    protected override void OnDisable() => Live.Remove(this);

    private void Apply(ref Particle particle, float seconds)
    {
        var pitch = Angles.Direction(Pitch);
        Vector2 InPlane(Vector3 own) => new(own.X, own.Y * pitch.X - own.Z * pitch.Y);

        var offset = particle.Position - Node.Position;
        var place = new Vector3(offset.X, offset.Y * pitch.X, -offset.Y * pitch.Y);
        var distance = Distance(place);
        if (distance < StartRange || distance > EndRange)
            return;

        var frames = seconds * Time.FramesPerSecond;
        var focus = offset.Normalised() * (GravityFocus * EndRange);
        particle.Velocity += InPlane(Direction) * seconds + (focus - offset).Normalised() * (Gravity * frames);

        var lean = Angles.Direction(particle.Variety * 360) * RotationRandomness;
        var axis = Vector3.Normalize(new Vector3(lean.X, 1, lean.Y));
        var swirl = InPlane(Vector3.Cross(axis, place)) * (RotationSpeed / Math.Max(place.Length(), float.Epsilon));
        if (RotationAttraction > 0 && offset != Vector2.Zero)
            particle.Velocity = Vector2.Lerp(particle.Velocity, swirl, Math.Min(RotationAttraction * frames, 1));

        var drag = Drag * (MultiplyDragByParticleSize ? particle.Size : 1)
            * (MultiplyDragByParticleVelocity ? particle.Velocity.Length() : 1);
        particle.Velocity *= Math.Max(1 - drag * seconds, 0);
    }

    private float Distance(Vector3 place) => Shape switch
    {
        ForceFieldShape.Hemisphere when place.Z > 0 => float.PositiveInfinity,
        ForceFieldShape.Cylinder => Math.Max(new Vector2(place.X, place.Z).Length(), Math.Abs(place.Y)),
        ForceFieldShape.Box => Math.Max(Math.Max(Math.Abs(place.X), Math.Abs(place.Y)), Math.Abs(place.Z)),
        _ => place.Length(),
    };
}
