/*
 * Holds colours unclamped and with straight alpha while they are mixed or tinted; only Pack clamps
 * and premultiplies them.
 */
namespace Quillamon.Platform.Graphics;

/// <summary>An sRGB colour with straight alpha, each part from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    /// <summary>
    /// White rather than black, so a Lerp from White to this fades without darkening.
    /// </summary>
    public static Color Clear => new(1, 1, 1, 0);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) => new((byte)(rgb >> 16) / 255f, (byte)(rgb >> 8) / 255f, (byte)rgb / 255f, alpha);

    public static Color Lerp(Color from, Color to, float t) => new(
        float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Four premultiplied bytes, red lowest.</summary>
    public uint Pack()
    {
        // The cast truncates, so adding a half rounds to nearest: 0.5 becomes 127.5, then 128.
        static uint ToByte(float part) => (uint)(Math.Clamp(part, 0, 1) * 255 + 0.5f);

        // Clamped before it multiplies, so an alpha above 1 cannot brighten the colour.
        var alpha = Math.Clamp(A, 0, 1);
        return ToByte(R * alpha) | ToByte(G * alpha) << 8 | ToByte(B * alpha) << 16 | ToByte(alpha) << 24;
    }
}
