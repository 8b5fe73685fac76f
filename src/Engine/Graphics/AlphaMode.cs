namespace Tarrowin.Engine;

/// <summary>What a material does with alpha.</summary>
public enum AlphaMode
{
    /// <summary>Ignores it.</summary>
    Opaque,

    /// <summary>Has holes, in its shadow too, where alpha is below one half.</summary>
    Cutout,

    /// <summary>Blends with what lies behind. Drawn far to near, and casts no shadow.</summary>
    Transparent,
}
