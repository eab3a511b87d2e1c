namespace Quillamon.Platform.Geometry;

/// <summary>What <see cref="Vector2"/> lacks.</summary>
public static class Vectors
{
    extension(Vector2 vector)
    {
        /// <summary>Of length 1, or zero for the zero vector.</summary>
        public Vector2 Normalised() => vector.LengthSquared() > 1e-12f ? Vector2.Normalize(vector) : Vector2.Zero;

        /// <summary>Turned a quarter anticlockwise.</summary>
        public Vector2 Perpendicular() => new(-vector.Y, vector.X);

        public Vector2 MovedTowards(Vector2 target, float maxDistance) =>
            Vector2.Distance(vector, target) <= maxDistance ? target : vector + (target - vector).Normalised() * maxDistance;

        public Vector2 WithX(float x) => new(x, vector.Y);

        public Vector2 WithY(float y) => new(vector.X, y);
    }
}
