namespace Quillamon.Media.Synthesis;

/// <summary>
/// The raw sources of a note. Each adds to a buffer, following a pitch given for each control block, in cycles a sample.
/// </summary>
internal static class Oscillators
{
    private const float HighestPitch = 0.45f;

    public static void Add(Span<float> output, ReadOnlySpan<float> pitch, Tone tone, Random random)
    {
        switch (tone.Wave)
        {
            case Wave.Noise:
                foreach (ref var sample in output)
                    sample += random.NextSingle() * 2 - 1;
                break;
            case Wave.Pluck:
                Pluck(output, 1 / pitch[0], random);
                break;
            default:
                foreach (var partial in tone.Partials)
                    AddPartial(output, pitch, tone, ratio: partial[0], gain: partial[1], decayShare: partial[2]);
                break;
        }
    }

    private static void AddPartial(Span<float> output, ReadOnlySpan<float> pitch, Tone tone, float ratio, float gain, float decayShare)
    {
        // The note's envelope brings the common decay; only what this partial loses beyond that is applied here.
        var keep = tone.Decay > 0 ? Samples.DecayFactor(tone.Decay * decayShare) / Samples.DecayFactor(tone.Decay) : 1;
        var phase = 0f;
        for (var i = 0; i < output.Length && gain > 1e-4f; i++)
        {
            var step = pitch[i / NoteRenderer.ControlBlock] * ratio;
            if (step < HighestPitch)
                output[i] += gain * Shape(tone.Wave, phase, step);
            phase = Wrap(phase + step);
            gain *= keep;
        }
    }

    private static float Shape(Wave wave, float phase, float step) => wave switch
    {
        Wave.Triangle => 1 - 4 * Math.Abs(Wrap(phase + 0.25f) - 0.5f),
        Wave.Saw => Saw(phase, step),
        Wave.Square => 0.7f * (Saw(phase, step) - Saw(Wrap(phase + 0.5f), step)),
        _ => MathF.Sin(MathF.Tau * phase),
    };

    /// <summary>The jump is rounded over one sample on each side, which keeps high notes from aliasing.</summary>
    private static float Saw(float phase, float step)
    {
        var after = Math.Max(0, 1 - phase / step);
        var before = Math.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + after * after - before * before;
    }

    /// <summary>A string: one period of a plucked shape that goes round a delay line and is smoothed each time.</summary>
    private static void Pluck(Span<float> output, float period, Random random)
    {
        const float PluckPoint = 0.22f;
        var delay = (int)(period - 1);
        var fraction = period - 1 - delay;
        var burst = Math.Min(delay + 3, output.Length);
        var scrape = 0f;
        for (var i = 0; i < burst; i++)
        {
            var along = Wrap(i / period);
            scrape += (random.NextSingle() * 2 - 1 - scrape) * 0.3f;
            output[i] = (along < PluckPoint ? 1 - PluckPoint : -PluckPoint) * 1.3f + scrape * 0.5f;
        }

        for (var i = burst; i < output.Length; i++)
        {
            var near = 0.15f * (output[i - delay] + output[i - delay - 2]) + 0.7f * output[i - delay - 1];
            var far = 0.15f * (output[i - delay - 1] + output[i - delay - 3]) + 0.7f * output[i - delay - 2];
            output[i] = float.Lerp(near, far, fraction);
        }
    }

    private static float Wrap(float phase) => phase - MathF.Floor(phase);
}
