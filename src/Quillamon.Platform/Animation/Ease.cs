namespace Quillamon.Platform.Animation;

/// <summary>Curves over a progress from 0 to 1.</summary>
public static class Ease
{
    public static float In(float t) => t * t;

    public static float Out(float t) => 1 - (1 - t) * (1 - t);

    public static float InOut(float t) => t * t * (3 - 2 * t);

    /// <summary>Overshoots a little and settles, like a spring.</summary>
    public static float OutBack(float t) => 1 - InBack(1 - t);

    /// <summary>Draws back a little before it goes.</summary>
    public static float InBack(float t) => t * t * (2.7f * t - 1.7f);

    /// <summary>Rises to 1 half-way and returns to 0.</summary>
    public static float Arch(float t) => float.SinPi(t);

    /// <summary>One full swing: up to 1, down to -1 and back.</summary>
    public static float Wave(float t) => float.SinPi(2 * t);

    /// <summary>The progress through the stretch from one value to another, held at 0 before and 1 after.</summary>
    public static float Within(float t, float from, float to) => Math.Clamp((t - from) / (to - from), 0, 1);
}
