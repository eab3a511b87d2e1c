namespace Quillamon.Platform.Particles;

/// <summary>The numbers from which each particle draws one. Written as a single number or as a pair.</summary>
public readonly record struct Interval(float Min, float Max)
{
    public float Middle => (Min + Max) / 2;

    public static implicit operator Interval(float value) => new(value, value);

    public static implicit operator Interval((float Min, float Max) ends) => new(ends.Min, ends.Max);

    internal float Draw() => Min == Max ? Min : Rng.Looks.Range(Min, Max);
}
