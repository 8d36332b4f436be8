using Hatchmerge.Engine.Core;

namespace Hatchmerge.Engine.Physics;

/// <summary>Bit masks over <see cref="GameObject.Layer"/> (bit n set = layer n included).</summary>
public static class LayerMask
{
    public const int Everything = -1;
    public const int Nothing = 0;

    /// <summary>The mask of the given layers (0..31); meant for set-up code.</summary>
    public static int Of(params ReadOnlySpan<int> layers)
    {
        int mask = 0;
        foreach (int layer in layers) mask |= Bit(layer);
        return mask;
    }

    /// <summary>The mask holding only <paramref name="layer"/>.</summary>
    public static int Bit(int layer) =>
        layer is >= 0 and <= 31 ? 1 << layer : throw new ArgumentOutOfRangeException(nameof(layer), layer, "layer must be 0..31");

    public static bool Contains(int mask, int layer) => (mask & (1 << layer)) != 0;
}
