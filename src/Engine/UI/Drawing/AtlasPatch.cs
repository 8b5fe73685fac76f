namespace Tarrowin.Engine;

/// <summary>A part of a texture, and its size in pixels.</summary>
internal readonly record struct AtlasPatch(Texture Texture, Vector2 UvMin, Vector2 UvMax, Vector2 Size)
{
    /// <summary>For a glyph: its bottom left corner, seen from its origin on the baseline.</summary>
    public Vector2 Origin { get; init; }

    /// <summary>The texture coordinate of a point given from (0, 0) at the patch's bottom left to (1, 1).</summary>
    public Vector2 Uv(Vector2 fraction) => UvMin + (UvMax - UvMin) * fraction;
}
