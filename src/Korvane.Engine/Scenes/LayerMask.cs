/*
 * Keeps a set of layers as bits, where bit n stands for the layer with index n.
 */
namespace Korvane.Engine;

/// <summary>A set of layers.</summary>
public readonly record struct LayerMask(ulong Bits)
{
    public static LayerMask None => default;

    public static LayerMask All => new(ulong.MaxValue);

    public static LayerMask Of(params ReadOnlySpan<Layer> layers)
    {
        var mask = None;
        foreach (var layer in layers)
        {
            mask |= layer;
        }

        return mask;
    }

    /// <summary>
    /// The ulong literal matters: an int shift would wrap from index 32.
    /// </summary>
    public static implicit operator LayerMask(Layer layer) => new(1UL << layer.Index);

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    public LayerMask Without(LayerMask other) => new(Bits & ~other.Bits);

    /// <summary>
    /// With bits 101 and index 2, the shift leaves 1: contained.
    /// </summary>
    public bool Contains(Layer layer) => (Bits >> layer.Index & 1) != 0;
}
