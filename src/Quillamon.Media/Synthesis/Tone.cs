namespace Quillamon.Media.Synthesis;

public enum Wave
{
    Sine,
    Triangle,
    Square,
    Saw,
    Noise,
    Pluck,
}

/// <summary>A periodic swing: how many a second, and how far.</summary>
public readonly record struct Swing(float Rate, float Depth);

/// <summary>What one note sounds like. Times are seconds; a curve is evenly spaced values over the note's duration.</summary>
public record Tone
{
    public Wave Wave { get; init; }

    /// <summary>Oscillators as [frequency ratio, gain, share of the decay time]: how bars, bells and planks ring.</summary>
    public float[][] Partials { get; init; } = [[1, 1, 1]];

    public float Attack { get; init; } = 0.002f;

    /// <summary>The time to fall by 60 dB towards <see cref="Sustain"/>; 0 holds the note at full level.</summary>
    public float Decay { get; init; }

    public float Sustain { get; init; }

    public float Release { get; init; } = 0.03f;

    /// <summary>A curve of semitones.</summary>
    public float[] Bend { get; init; } = [];

    /// <summary>The depth is in semitones.</summary>
    public Swing Vibrato { get; init; }

    /// <summary>The depth is the share of the level that is taken away.</summary>
    public Swing Tremolo { get; init; }

    /// <summary>A curve of hertz, as are the other two filters; empty for none.</summary>
    public float[] LowPass { get; init; } = [];

    public float[] BandPass { get; init; } = [];

    public float[] HighPass { get; init; } = [];

    public float Resonance { get; init; } = 0.707f;

    /// <summary>The mouth shapes that the note passes through, from a, e, i, o, u and m.</summary>
    public string Vowels { get; init; } = "";

    /// <summary>Scales the vowels' resonances: above 1 is a smaller creature.</summary>
    public float Throat { get; init; } = 1;

    /// <summary>The gain into a soft clipper; 0 is clean.</summary>
    public float Drive { get; init; }

    /// <summary>A struck note rings out by itself, however long it is written.</summary>
    public float Duration(float written) => Decay > 0 && Sustain == 0 ? Attack + Decay : written + Release;
}
