namespace Quillamon.Desktop.Synthesis;

/// <summary>A small reverberation: damped echoes side by side, smeared by two all-pass stages.</summary>
internal static class Room
{
    private const float Damping = 0.35f;
    private const float Smear = 0.6f;

    /// <summary>In samples, and prime, so that the echoes never line up.</summary>
    private static readonly int[] EchoDelays = [1087, 1229, 1381, 1523, 1667, 1811];
    private static readonly int[] SmearDelays = [241, 571];

    /// <param name="seconds">The time in which the echoes fall by 60 dB.</param>
    /// <param name="offset">Extra samples of delay; a different one for each channel widens the room.</param>
    public static void Add(float[] samples, float share, float seconds, int offset)
    {
        var wet = new float[samples.Length];
        foreach (var delay in EchoDelays)
            Echo(samples, wet, delay + offset, MathF.Pow(Samples.DecayFactor(seconds), delay));
        foreach (var delay in SmearDelays)
            AllPass(wet, delay + offset);
        for (var i = 0; i < samples.Length; i++)
            samples[i] += wet[i] * share * 0.5f;
    }

    private static void Echo(float[] dry, float[] wet, int delay, float feedback)
    {
        var line = new float[delay];
        var damped = 0f;
        for (int i = 0, head = 0; i < dry.Length; i++, head = head + 1 == delay ? 0 : head + 1)
        {
            wet[i] += line[head];
            damped = float.Lerp(line[head], damped, Damping);
            line[head] = dry[i] + damped * feedback;
        }
    }

    private static void AllPass(float[] samples, int delay)
    {
        var line = new float[delay];
        for (int i = 0, head = 0; i < samples.Length; i++, head = head + 1 == delay ? 0 : head + 1)
        {
            var delayed = line[head];
            line[head] = samples[i] + delayed * Smear;
            samples[i] = delayed - line[head] * Smear;
        }
    }
}
