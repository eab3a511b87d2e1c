using System.Runtime.InteropServices;

namespace Quillamon.Media.Synthesis;

/// <summary>A finished clip: interleaved 16-bit samples.</summary>
public sealed class Samples(byte[] bytes, int channels)
{
    public const int Rate = 44100;

    public byte[] Bytes => bytes;

    public int Channels => channels;

    public ReadOnlySpan<short> Values => MemoryMarshal.Cast<byte, short>(bytes);

    public static Samples Interleave(float[][] channels, int length, float gain)
    {
        var bytes = new byte[length * channels.Length * sizeof(short)];
        var values = MemoryMarshal.Cast<byte, short>(bytes.AsSpan());
        for (var i = 0; i < values.Length; i++)
            values[i] = (short)MathF.Round(channels[i % channels.Length][i / channels.Length] * gain * short.MaxValue);
        return new Samples(bytes, channels.Length);
    }

    internal static int Count(float seconds) => Math.Max(1, (int)(seconds * Rate));

    /// <summary>What a level is multiplied by each sample to fall by 60 dB in the given time.</summary>
    internal static float DecayFactor(float seconds) => MathF.Pow(0.001f, 1 / (seconds * Rate));
}
