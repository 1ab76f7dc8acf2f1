/*
 * Packs layers into one bit each, so sets combine and test with single bit operations.
 */
namespace Marrowvale.Engine;

/// <summary>A set of the 32 object layers.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        uint bits = 0;
        // Layers must be 0..31: the shift wraps, making 32 count as 0.
        foreach (int layer in layers)
            bits |= 1u << layer;

        return new LayerMask(bits);
    }

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    public bool Has(int layer) => (Bits & (1u << layer)) != 0;
}
