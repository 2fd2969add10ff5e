/*
 * Packs layers into one int, a bit for each, so membership is a single mask test.
 */
namespace Halcorn.Engine;

/// <summary>A set of the layers 0 to 31.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static readonly LayerMask All = new(~0);
    public static readonly LayerMask None = new(0);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0;
        // Layers 0 and 3 give 1 | 8 = 9; a repeated layer changes nothing.
        foreach (var layer in layers) bits |= 1 << layer;
        return new LayerMask(bits);
    }

    public static LayerMask operator ~(LayerMask mask) => new(~mask.Bits);

    public bool Contains(int layer) => (Bits & 1 << layer) != 0;
}
