namespace Quillamon.Platform.Particles;

/// <summary>Where around its node a system's particles are born, and which way they set off. It turns with the node.</summary>
public abstract record Emitter
{
    /// <summary>Whether births are spaced out over the shape instead of drawn by chance.</summary>
    public bool IsEven { get; init; }

    /// <summary>The width in degrees of the fan over which a heading is turned by chance.</summary>
    public float Spread { get; init; }

    /// <summary>How far a birthplace may be moved by chance.</summary>
    public float Jitter { get; init; }

    /// <summary>Outwards from a circle, or from the arc of it that is centred on a heading.</summary>
    public static Emitter Circle(float radius = 0, float arc = 360, float heading = 90) => new CircleEmitter(radius, arc, heading);

    /// <summary>From a stretch of the x axis.</summary>
    public static Emitter Edge(float halfLength, float heading = 90) => new BoxEmitter(new Vector2(halfLength, 0), heading);

    /// <summary>From anywhere inside a rectangle.</summary>
    public static Emitter Box(Vector2 size, float heading = 90) => new BoxEmitter(size / 2, heading);

    /// <summary>Outwards from the edges of a polygon whose corners run anticlockwise.</summary>
    public static Emitter Outline(Vector2[] corners) => new OutlineEmitter(corners);

    /// <summary>The birthplace and heading at a share, from 0 to 1, of the way along the shape.</summary>
    internal abstract (Vector2 Point, float Heading) At(float share);

    private sealed record CircleEmitter(float Radius, float Arc, float Heading) : Emitter
    {
        internal override (Vector2, float) At(float share)
        {
            var heading = Heading + (share - 0.5f) * Arc;
            return (Angles.Direction(heading) * Radius, heading);
        }
    }

    private sealed record BoxEmitter(Vector2 HalfSize, float Heading) : Emitter
    {
        internal override (Vector2, float) At(float share) =>
            (new Vector2((2 * share - 1) * HalfSize.X, new Interval(-HalfSize.Y, HalfSize.Y).Draw()), Heading);
    }

    private sealed record OutlineEmitter(Vector2[] Corners) : Emitter
    {
        internal override (Vector2, float) At(float share)
        {
            var (side, distance) = (0, share * Polygon.Perimeter(Corners));
            while (side < Corners.Length - 1 && distance > Side(side).Length())
                distance -= Side(side++).Length();
            return (Corners[side] + Side(side).Normalised() * distance, Angles.Of(Side(side)) - 90);
        }

        private Vector2 Side(int index) => Corners[(index + 1) % Corners.Length] - Corners[index];
    }
}
