namespace TossLevel.Helper;

public static class CommonExtensionMethods
{
    public static bool Contains(this LayerMask layerMask, int layer) => layerMask.Has(layer);

    /// <summary>The highest layer of a mask.</summary>
    public static int ToLayer(int bitmask) => bitmask > 0 ? int.Log2(bitmask) : Layers.Count - 1;
}
