/*
 * Lays typed fields over the raw bytes of a native event, so that WindowInput can queue a copy and
 * later read the fields its kind makes valid.
 */
using System.Runtime.InteropServices;

namespace Quillamon.Desktop.Window;

/// <summary>The members of SDL's event union that the game reads; the kind says which hold.</summary>
[StructLayout(LayoutKind.Explicit, Size = 56)]
internal readonly struct SdlEvent
{
    [FieldOffset(0)] public readonly Kinds Kind;
    [FieldOffset(12)] public readonly WindowChanges WindowChange;
    [FieldOffset(16)] public readonly byte MouseButton;
    /// <summary>
    /// Shares its four bytes with X, so the kind must be checked first: a pointer at x = 27 would
    /// otherwise read as the Escape key.
    /// </summary>
    [FieldOffset(20)] public readonly int KeyCode;
    [FieldOffset(20)] public readonly int X;
    [FieldOffset(24)] public readonly int Y;
    [FieldOffset(32)] public readonly float WheelNotches;

    public enum Kinds
    {
        Window = 0x200,
        KeyDown = 0x300,
        KeyUp = 0x301,
        MouseMotion = 0x400,
        MouseDown = 0x401,
        MouseUp = 0x402,
        Wheel = 0x403,
    }

    public enum WindowChanges : byte
    {
        Minimised = 7,
        Maximised = 8,
        Restored = 9,
        FocusGained = 12,
        FocusLost = 13,
    }
}
