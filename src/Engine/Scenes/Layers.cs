namespace Tarrowin.Engine;

/// <summary>The 32 layers, and the names that content gives them.</summary>
public static class Layers
{
    public const int Count = 32;
    public const int Default = 0;

    /// <summary>Pointer picking, and casts that name no mask, pass through this layer.</summary>
    public const int Unpickable = 2;

    private static readonly string?[] Names = ["Default", null, "Unpickable", .. new string?[Count - 3]];

    /// <summary>Gives the name a free layer, unless it has one already.</summary>
    public static int Define(string name)
    {
        int layer = Array.IndexOf(Names, name);
        if (layer >= 0)
            return layer;

        layer = Array.LastIndexOf(Names, null);
        if (layer < 0)
            throw new InvalidOperationException($"No layer is left for \"{name}\".");

        Names[layer] = name;
        return layer;
    }

    public static int Named(string name) => Array.IndexOf(Names, name) is >= 0 and var layer
        ? layer
        : throw new ArgumentException($"No layer is called \"{name}\".", nameof(name));
}

/// <summary>A set of layers, one bit for each.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static LayerMask None => new(0);

    public static LayerMask All => new(~0);

    public static LayerMask Pickable => ~Of(Layers.Unpickable);

    public static LayerMask Of(int layer) => new(1 << layer);

    public static LayerMask Of(params ReadOnlySpan<string> names)
    {
        var mask = None;
        foreach (string name in names)
            mask |= Of(Layers.Named(name));
        return mask;
    }

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    public static LayerMask operator ~(LayerMask mask) => new(~mask.Bits);

    public bool Has(int layer) => (Bits & (1 << layer)) != 0;
}
