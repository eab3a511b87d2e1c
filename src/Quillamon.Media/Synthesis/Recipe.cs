namespace Quillamon.Media.Synthesis;

/// <summary>Everything that is needed to make one clip.</summary>
public sealed record Recipe
{
    public required Layer[] Layers { get; init; }

    /// <summary>Seconds a step.</summary>
    public float Step { get; init; } = 0.1f;

    /// <summary>The share of a step by which every second step is late.</summary>
    public float Shuffle { get; init; }

    /// <summary>The length in steps of a clip that loops; what rings past its end is heard at its start.</summary>
    public int Loop { get; init; }

    /// <summary>Music is stereo, played with a human touch, and levelled below the effects.</summary>
    public bool Music { get; init; }

    /// <summary>Chord names such as "C Am7 F G", one for every <see cref="StepsPerChord"/> steps.</summary>
    public string[] Chords { get; init; } = [];

    public int StepsPerChord { get; init; } = 8;

    public float Transpose { get; init; }

    public float Speed { get; init; } = 1;

    /// <summary>The share of reverberation.</summary>
    public float Room { get; init; } = 0.05f;

    /// <summary>Decibels above the common loudness.</summary>
    public float Level { get; init; }

    /// <summary>Fixes the noise and the scattering, so that a clip is the same on every run.</summary>
    public int Seed { get; init; }

    /// <summary>A recognisable relative: another pitch, pace and slide, and for plain beeps another wave.</summary>
    public Recipe Variation(int seed)
    {
        var random = new Random(seed);
        var slide = 0.6f + random.NextSingle() * 0.8f;
        Wave[] beeps = [Wave.Square, Wave.Saw, Wave.Triangle];
        var beep = beeps[random.Next(beeps.Length)];
        return this with
        {
            Seed = seed,
            Transpose = Transpose + random.NextSingle() * 14 - 7,
            Speed = Speed * (0.75f + random.NextSingle() * 0.6f),
            Layers =
            [
                .. Layers.Select(layer => layer with
                {
                    Wave = beeps.Contains(layer.Wave) ? beep : layer.Wave,
                    Bend = [.. layer.Bend.Select(semitones => semitones * slide)],
                }),
            ],
        };
    }
}
