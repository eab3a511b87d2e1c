using System.Numerics;
using System.Runtime.InteropServices;

namespace Quillamon.Desktop.Drawing;

/// <summary>A 64-bit hash of what a draw command shows, fast enough to take of every command each frame.</summary>
internal struct Fingerprint
{
    private const ulong Spread = 0x9E3779B97F4A7C15;
    private const ulong Stir = 0xBF58476D1CE4E5B9;

    private ulong value;

    public readonly ulong Value => (value ^ (value >> 31)) * Stir;

    public void Add(ulong data) => value = BitOperations.RotateLeft((value ^ data) * Spread, 27) * Stir;

    public void Add(float data) => Add(BitConverter.SingleToUInt32Bits(data));

    public void Add(Rect rect)
    {
        Add(rect.Min.X);
        Add(rect.Min.Y);
        Add(rect.Max.X);
        Add(rect.Max.Y);
    }

    public void Add(Matrix3x2 matrix)
    {
        Add(matrix.M11);
        Add(matrix.M12);
        Add(matrix.M21);
        Add(matrix.M22);
        Add(matrix.M31);
        Add(matrix.M32);
    }

    public void Add<T>(ReadOnlySpan<T> data)
        where T : unmanaged
    {
        var bytes = MemoryMarshal.AsBytes(data);
        foreach (var word in MemoryMarshal.Cast<byte, ulong>(bytes))
            Add(word);
        for (var i = bytes.Length / sizeof(ulong) * sizeof(ulong); i < bytes.Length; i++)
            Add(bytes[i] | 0x100UL);
    }
}
