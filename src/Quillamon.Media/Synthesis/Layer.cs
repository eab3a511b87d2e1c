namespace Quillamon.Media.Synthesis;

/// <summary>Plays each note many times at random, thinning out: debris, bubbles, applause.</summary>
/// <param name="Fade">How much quieter and rarer the last grains are than the first, from 0 to 1.</param>
public readonly record struct Scatter(int Count, float Seconds, float Semitones, float Fade);

/// <summary>One instrument's line in a recipe: a tone and when to play it.</summary>
public sealed record Layer : Tone
{
    /// <summary>The line, in the notation of <see cref="Score"/>.</summary>
    public string[] Notes { get; init; } = ["x"];

    /// <summary>The pitch of an "x".</summary>
    public float Hertz { get; init; } = 440;

    /// <summary>The octave in which chord tones are counted from.</summary>
    public int Octave { get; init; } = 4;

    /// <summary>Seconds a step; 0 takes the recipe's.</summary>
    public float Step { get; init; }

    /// <summary>The step on which the line comes in.</summary>
    public float At { get; init; }

    public int Repeat { get; init; } = 1;

    public float Transpose { get; init; }

    public float Gain { get; init; } = 1;

    /// <summary>From -1 (left) to 1 (right); only music has two channels.</summary>
    public float Pan { get; init; }

    public Scatter Scatter { get; init; }
}
