namespace Quillamon.Platform.Animation;

/// <summary>A smooth line through keys that never overshoots them. Before the first key and after the last it holds still.</summary>
public sealed class Curve
{
    private readonly float[] times;
    private readonly float[] values;
    private readonly float[] slopes;

    /// <param name="times">Rising, one for each value.</param>
    /// <param name="values">At least one.</param>
    public Curve(float[] times, float[] values)
    {
        (this.times, this.values) = (times, values);
        slopes = new float[times.Length];
        var last = times.Length - 1;
        for (var key = 1; key < last; key++)
            slopes[key] = Join(Rise(key - 1), Rise(key));

        // Two keys make a steady change, such as a wheel's turn; a curve that ends where it began loops without a kink.
        if (last == 1)
            slopes[0] = slopes[1] = Rise(0);
        else if (last > 1 && values[0] == values[last] && times[last] - times[0] >= 1)
            slopes[0] = slopes[last] = Join(Rise(last - 1), Rise(0));
    }

    public float At(float time)
    {
        var key = KeyAt(times, time);
        if (time <= times[0] || key == times.Length - 1)
            return values[key];
        var span = times[key + 1] - times[key];
        var t = (time - times[key]) / span;
        var bend = span * t * (1 - t) * (slopes[key] * (1 - t) - slopes[key + 1] * t);
        return float.Lerp(values[key], values[key + 1], Ease.InOut(t)) + bend;
    }

    /// <summary>The last key at or before a time, or the first of all.</summary>
    internal static int KeyAt(float[] times, float time)
    {
        var found = Array.BinarySearch(times, time);
        return found >= 0 ? found : Math.Max(0, ~found - 1);
    }

    private static float Join(float before, float after) => before * after > 0 ? 2 * before * after / (before + after) : 0;

    private float Rise(int key) => (values[key + 1] - values[key]) / (times[key + 1] - times[key]);
}
