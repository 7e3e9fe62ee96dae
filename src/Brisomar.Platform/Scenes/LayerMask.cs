/*
 * Holds one bit per layer, so that uniting, intersecting and inverting sets are single bitwise
 * operations.
 */
namespace Brisomar.Platform;

/// <summary>A set of layers.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public static LayerMask All => new(uint.MaxValue);

    public static LayerMask None => new(0);

    /// <summary>
    /// A shift of a uint uses only the low five bits of its count, so index 32 would alias layer 0.
    /// </summary>
    public static implicit operator LayerMask(Layer layer) => new(1u << layer.Index);

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    public static LayerMask operator &(LayerMask a, LayerMask b) => new(a.Bits & b.Bits);

    public static LayerMask operator ~(LayerMask mask) => new(~mask.Bits);

    public bool Contains(Layer layer) => (Bits & (1u << layer.Index)) != 0;
}
