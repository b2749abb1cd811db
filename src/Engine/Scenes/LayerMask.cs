/*
 * Keeps one bit per layer index in a uint, whose 32 bits match Layer.MaxCount.
 */
namespace Engine.Scenes;

/// <summary>A set of layers.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public static LayerMask None => default;

    public static LayerMask All => new(uint.MaxValue);

    public static implicit operator LayerMask(Layer layer) => new(1u << layer.Index);

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    public static LayerMask operator &(LayerMask a, LayerMask b) => new(a.Bits & b.Bits);

    public static LayerMask operator ~(LayerMask mask) => new(~mask.Bits);

    /// <summary>
    /// An unknown name takes a new index, and Named throws once all 32 are taken.
    /// </summary>
    public static LayerMask Of(params ReadOnlySpan<string> layerNames)
    {
        var mask = None;
        foreach (var name in layerNames)
            mask |= Layer.Named(name);
        return mask;
    }

    /// <summary>
    /// The shift binds tighter than &amp;: with Bits 0b1010, index 3 yields 1 and index 2 yields 0.
    /// </summary>
    public bool Contains(Layer layer) => (Bits >> layer.Index & 1) != 0;
}
