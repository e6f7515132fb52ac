/*
 * Keeps one bit per layer: Of(0, 3) gives Bits 9, which contains layer 3 but not 1.
 */
namespace Nimbora.Engine;

/// <summary>A set of object layers.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public static LayerMask All => new(uint.MaxValue);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0u;
        // A uint shift takes its count modulo 32, so layer 32 sets bit 0.
        foreach (var layer in layers)
            bits |= 1u << layer;
        return new LayerMask(bits);
    }

    public bool Contains(int layer) => (Bits >> layer & 1) != 0;

    public LayerMask Without(int layer) => new(Bits & ~(1u << layer));
}
