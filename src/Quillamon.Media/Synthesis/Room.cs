namespace Quillamon.Media.Synthesis;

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
        DelayLine[] echoes = [.. EchoDelays.Select(delay =>
            new DelayLine(delay + offset, MathF.Pow(Samples.DecayFactor(seconds), delay)))];
        DelayLine[] smears = [.. SmearDelays.Select(delay => new DelayLine(delay + offset, Smear))];
        foreach (ref var sample in samples.AsSpan())
        {
            var wet = 0f;
            foreach (var line in echoes)
                wet += line.Echo(sample);
            foreach (var line in smears)
                wet = line.AllPass(wet);
            sample += wet * share * 0.5f;
        }
    }

    private sealed class DelayLine(int length, float feedback)
    {
        private readonly float[] line = new float[length];
        private int head;
        private float damped;

        public float Echo(float input)
        {
            var delayed = line[head];
            damped = float.Lerp(delayed, damped, Damping);
            Push(input + damped * feedback);
            return delayed;
        }

        public float AllPass(float input)
        {
            var delayed = line[head];
            var stored = input + delayed * feedback;
            Push(stored);
            return delayed - stored * feedback;
        }

        private void Push(float value)
        {
            line[head] = value;
            head = head + 1 == length ? 0 : head + 1;
        }
    }
}
