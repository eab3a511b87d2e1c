/*
 * Packs a set of layers into 32 bits, one for each layer.
 */
namespace Quillamon.Platform.Physics;

/// <summary>A set of layers, numbered 0 to 31.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public const int Count = 32;

    public static LayerMask All => new(uint.MaxValue);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var mask = default(LayerMask);
        foreach (var layer in layers)
            mask = mask.With(layer);
        return mask;
    }

    /// <summary>
    /// Layer 3 sets bit 1 &lt;&lt; 3 = 8. The shift count wraps at 32, so 32 would name layer 0.
    /// </summary>
    public LayerMask With(int layer) => new(Bits | 1u << layer);

    public LayerMask Without(int layer) => new(Bits & ~(1u << layer));

    public bool Contains(int layer) => (Bits & 1u << layer) != 0;
}
