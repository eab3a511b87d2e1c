namespace Quillamon.Platform.Hosting;

/// <summary>A seeded uniform generator.</summary>
public sealed class Rng(int seed)
{
    private readonly Random random = new(seed);

    /// <summary>For draws that can change how a level or a prize turns out.</summary>
    public static Rng Rules => Engine.Current.Rules;

    /// <summary>For draws that only change what is seen or heard, so that they never disturb <see cref="Rules"/>.</summary>
    public static Rng Looks => Engine.Current.Looks;

    /// <summary>From 0 to 1.</summary>
    public float Value() => random.NextSingle();

    public float Range(float from, float to) => from + (to - from) * Value();

    /// <summary>A whole number from <paramref name="from"/> up to, but not including, <paramref name="below"/>.</summary>
    public int Range(int from, int below) => random.Next(from, below);

    public bool Chance(float probability) => Value() < probability;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public Vector2 InUnitCircle() => Angles.Direction(Range(0f, 360f)) * MathF.Sqrt(Value());
}
