namespace Tarrowin.Engine;

/// <summary>What a <see cref="DecalPainter"/> leaves behind. Each hit uses the settings as they are at that moment.</summary>
public sealed class Decal
{
    public Texture Texture { get; set; } = Texture.White;

    /// <summary>A mask over the texture: paint only lands where this is opaque.</summary>
    public Texture? Shape { get; set; }

    /// <summary>Half the width in the world, and how far the paint reaches before and behind the hit.</summary>
    public float Radius { get; set; } = 0.1f;

    /// <summary>A factor on the radius.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>Takes the surface away instead of colouring it. A cutout material then has a hole there.</summary>
    public bool Cuts { get; set; }

    /// <summary>Half the size of the box that is projected. Its height follows from the picture's proportions.</summary>
    internal Vector3 Reach => Radius * Scale * new Vector3(1, (float)Texture.Height / Texture.Width, 1);
}
