/*
 * Renders one note in a fixed order: Pitch lays out a curve with a value for each control block,
 * Oscillators adds the raw source to an empty buffer, and Speak, Sweep and Shape rework that
 * buffer in place. Cutoffs, bends and vowels are short lists of points that Along spreads over the
 * whole note, whatever its length. Mastering also calls Sweep, on whole channels.
 */
namespace Quillamon.Media.Synthesis;

/// <summary>Turns a tone into the samples of one note: source, filters, then envelope.</summary>
internal static class NoteRenderer
{
    /// <summary>Samples between two updates of a sweep.</summary>
    public const int ControlBlock = 16;

    private const float VowelResonance = 4;

    /// <summary>The two lowest resonances of the mouth, in hertz.</summary>
    private static readonly Dictionary<char, (float First, float Second)> Formants = new()
    {
        ['a'] = (850, 1350),
        ['e'] = (560, 2100),
        ['i'] = (340, 2600),
        ['o'] = (520, 900),
        ['u'] = (360, 760),
        ['m'] = (260, 400),
    };

    public static float[] Render(Tone tone, float hertz, float written, float brightness, Random random)
    {
        var note = new float[Samples.Count(tone.Duration(written))];
        Oscillators.Add(note, Pitch(tone, hertz, note.Length), tone, random);
        if (tone.Vowels.Length > 0)
            Speak(note, tone);
        Sweep(note, Pass.Low, tone.LowPass, brightness, tone.Resonance);
        Sweep(note, Pass.Band, tone.BandPass, brightness, tone.Resonance);
        Sweep(note, Pass.High, tone.HighPass, brightness, tone.Resonance);
        Shape(note, tone);
        return note;
    }

    /// <summary>
    /// An empty list leaves the samples untouched, which is how a tone goes without a filter.
    /// Sample 0 starts a control block, so the filter is tuned before its first use.
    /// </summary>
    public static void Sweep(Span<float> samples, Pass pass, ReadOnlySpan<float> hertz, float scale, float resonance)
    {
        if (hertz.IsEmpty)
            return;
        var filter = new Filter(pass);
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % ControlBlock == 0)
                filter.Tune(Along(hertz, (float)i / samples.Length) * scale, resonance);
            samples[i] = filter.Next(samples[i]);
        }
    }

    private static float[] Pitch(Tone tone, float hertz, int length)
    {
        // The extra entry covers a partial last block: 40 samples take 3 entries, for samples 0,
        // 16 and 32. Values are cycles a sample, so 441 Hz gives 0.01.
        var pitch = new float[length / ControlBlock + 1];
        for (var i = 0; i < length; i += ControlBlock)
        {
            var vibrato = tone.Vibrato.Depth * MathF.Sin(MathF.Tau * tone.Vibrato.Rate * i / Samples.Rate);
            var semitones = Along(tone.Bend, (float)i / length) + vibrato;
            pitch[i / ControlBlock] = hertz * Score.Ratio(semitones) / Samples.Rate;
        }

        return pitch;
    }

    private static void Speak(float[] note, Tone tone)
    {
        // Copied before the first sweep overwrites the note, since both resonances must filter the
        // same source.
        float[] upper = [.. note];
        Sweep(note, Pass.Band, [.. tone.Vowels.Select(vowel => Formants[vowel].First)], tone.Throat, VowelResonance / 2);
        Sweep(upper, Pass.Band, [.. tone.Vowels.Select(vowel => Formants[vowel].Second)], tone.Throat, VowelResonance);
        for (var i = 0; i < note.Length; i++)
            note[i] = 1.5f * (note[i] + upper[i]);
    }

    private static void Shape(float[] note, Tone tone)
    {
        // Count gives at least 1, so neither ramp below divides by zero.
        float attack = Samples.Count(tone.Attack);
        float release = Samples.Count(tone.Release);
        var keep = tone.Decay > 0 ? Samples.DecayFactor(tone.Decay) : 1;
        var level = 1f;
        for (var i = 0; i < note.Length; i++)
        {
            // The level holds at 1 through the attack, then closes in on Sustain.
            if (i > attack)
                level = tone.Sustain + (level - tone.Sustain) * keep;
            var sample = note[i] * level * Math.Min(1, i / attack) * Math.Min(1, (note.Length - 1 - i) / release);
            if (tone.Tremolo.Depth > 0)
                sample *= 1 - tone.Tremolo.Depth * (0.5f - 0.5f * MathF.Cos(MathF.Tau * tone.Tremolo.Rate * i / Samples.Rate));
            note[i] = tone.Drive > 0 ? MathF.Tanh(sample * tone.Drive) : sample;
        }
    }

    private static float Along(ReadOnlySpan<float> curve, float share)
    {
        if (curve.Length < 2)
            return curve.IsEmpty ? 0 : curve[0];
        // With the points 200, 800 and 400 and a share of 0.75, position is 1.5, index 1 and the
        // result 600. The cap keeps index + 1 inside the curve at a share of 1.
        var position = share * (curve.Length - 1);
        var index = Math.Min((int)position, curve.Length - 2);
        return float.Lerp(curve[index], curve[index + 1], position - index);
    }
}
