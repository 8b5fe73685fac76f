namespace Tilwick.Extensions;

public static class CommonExtensionMethods
{
    public static bool Contains(this LayerMask layerMask, int layer) => layerMask.Has(layer);

    /// <summary>The highest layer in a mask. An empty mask gives the last layer.</summary>
    public static int ToLayer(this int bitmask) => bitmask > 0 ? int.Log2(bitmask) : Layers.Count - 1;
}
