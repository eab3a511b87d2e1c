namespace Quillamon.Media.Synthesis;

/// <summary>Gives every clip the same loudness, room below full scale, and an end that does not click.</summary>
internal static class Mastering
{
    /// <summary>The loudness of a clip's loudest stretch, in decibels below full scale.</summary>
    private const float EffectLoudness = -15;
    private const float MusicLoudness = -24;

    /// <summary>The seconds over which the ear sums up an effect, and a piece of music.</summary>
    private const float EffectWindow = 0.1f;
    private const float MusicWindow = 3;

    private const float Ceiling = 0.89f;
    private const float Inaudible = 0.002f;
    private const float FadeSeconds = 0.02f;
    private const float RumbleHertz = 30;

    public static Samples Finish(float[][] channels, int loop, Recipe recipe)
    {
        foreach (var channel in channels)
        {
            NoteRenderer.Sweep(channel, Pass.High, [RumbleHertz], 1, 0.707f);
            for (var i = loop; loop > 0 && i < channel.Length; i++)
                channel[i % loop] += channel[i];
        }

        var peak = channels.Max(channel => channel.Max(Math.Abs));
        var length = loop > 0 ? loop : FadeOut(channels, peak * Inaudible);
        var window = Samples.Count(recipe.Music ? MusicWindow : EffectWindow);
        var loudness = channels.Average(channel => Loudness(channel.AsSpan(0, length), window));
        var target = MathF.Pow(10, ((recipe.Music ? MusicLoudness : EffectLoudness) + recipe.Level) / 20);
        return Samples.Interleave(channels, length, Math.Min(target / loudness, Ceiling / peak));
    }

    /// <returns>The length that is left.</returns>
    private static int FadeOut(float[][] channels, float threshold)
    {
        var length = 1 + channels.Max(channel => Array.FindLastIndex(channel, sample => Math.Abs(sample) > threshold));
        var fade = Math.Min(length, Samples.Count(FadeSeconds));
        foreach (var channel in channels)
        {
            for (var i = 0; i < fade; i++)
                channel[length - 1 - i] *= (float)i / fade;
        }

        return length;
    }

    /// <summary>The level of the loudest window, counting bass for less and treble for more, as the ear does.</summary>
    private static float Loudness(ReadOnlySpan<float> samples, int window)
    {
        var bass = new Filter(Pass.High);
        var treble = new Filter(Pass.High);
        bass.Tune(90, 0.5f);
        treble.Tune(1500, 0.5f);
        var recent = new float[window];
        double sum = 0, loudest = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var heard = bass.Next(samples[i]) + 0.7f * treble.Next(samples[i]);
            sum += heard * heard - recent[i % window];
            recent[i % window] = heard * heard;
            loudest = Math.Max(loudest, sum);
        }

        return (float)Math.Sqrt(loudest / window);
    }
}
