using System.IO.Hashing;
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

    /// <summary>Adds a span whole, at the speed of memory, as a particle cloud's thousands of corners need.</summary>
    public void Add<T>(ReadOnlySpan<T> data)
        where T : unmanaged => Add(XxHash3.HashToUInt64(MemoryMarshal.AsBytes(data)));

    /// <summary>Adds indices as they stand from the first, so that a command is known wherever it lies in the list.</summary>
    /// <param name="scratch">Room for the indices, which is grown as needed.</param>
    public void Add(ReadOnlySpan<int> indices, int first, ref int[] scratch)
    {
        if (scratch.Length < indices.Length)
            scratch = new int[Math.Max(indices.Length, 2 * scratch.Length)];
        var relative = scratch.AsSpan(0, indices.Length);
        var (offset, i) = (new Vector<int>(first), 0);
        for (; i <= indices.Length - Vector<int>.Count; i += Vector<int>.Count)
            (new Vector<int>(indices[i..]) - offset).CopyTo(relative[i..]);
        for (; i < indices.Length; i++)
            relative[i] = indices[i] - first;
        Add<int>(relative);
    }
}
