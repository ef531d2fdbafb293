/*
 * Packs a set of layers into one int, layer n at bit n, so that sets combine and test by bitwise
 * operators.
 */
namespace Korvani.Engine;

/// <summary>A set of <see cref="Layers"/>.</summary>
public readonly record struct LayerMask(int Value)
{
    public static LayerMask All => new(~0);

    public static LayerMask None => default;

    public static LayerMask operator |(LayerMask left, LayerMask right) => new(left.Value | right.Value);

    public static LayerMask operator &(LayerMask left, LayerMask right) => new(left.Value & right.Value);

    public static LayerMask operator ~(LayerMask mask) => new(~mask.Value);

    /// <summary>
    /// Layers 2 and 5 give 4 | 32 = 36; no layers give None.
    /// </summary>
    public static LayerMask Of(params int[] layers) => new(layers.Aggregate(0, (bits, layer) => bits | (1 << layer)));

    /// <summary>
    /// A name not yet known is registered by this and takes up a layer.
    /// </summary>
    public static LayerMask Named(params string[] names) => Of(Array.ConvertAll(names, Layers.Named));

    public bool Contains(int layer) => (Value & (1 << layer)) != 0;
}
