namespace Quillamon.Platform.Geometry;

/// <summary>Angles in degrees, anticlockwise from the x axis.</summary>
public static class Angles
{
    /// <summary>The same angle in [0, 360).</summary>
    public static float Wrap(float degrees)
    {
        var wrapped = degrees - 360 * MathF.Floor(degrees / 360);
        return wrapped >= 360 ? 0 : wrapped;
    }

    /// <summary>The same angle in [-180, 180).</summary>
    public static float AroundZero(float degrees) => Wrap(degrees + 180) - 180;

    public static Vector2 Direction(float degrees)
    {
        var (sin, cos) = float.SinCosPi(degrees / 180);
        return new Vector2(cos, sin);
    }

    public static float Of(Vector2 direction) => float.Atan2Pi(direction.Y, direction.X) * 180;

    /// <summary>The angle between two directions, from 0 to 180.</summary>
    public static float Between(Vector2 a, Vector2 b) => MathF.Abs(AroundZero(Of(a) - Of(b)));
}
