namespace Tarrowin.Content.Office;

/// <summary>Shared materials: the same arguments give the same material, so that what wears it can be drawn together.</summary>
public static class Materials
{
    private static readonly Dictionary<(string Kind, Color, Texture?), Material> Made = [];

    /// <summary>Satin plastic that shows the colours of a prop's pieces.</summary>
    public static Material Plastic { get; } = new() { Name = nameof(Plastic) };

    /// <summary>The same without a highlight, for floors, walls, paper and cloth.</summary>
    public static Material Matte { get; } = new() { Name = nameof(Matte), Gloss = 0 };

    /// <summary>Plastic whose colour is the material's own, so that rules can read, swap or change it.</summary>
    public static Material Paint(Color color) => Shared(nameof(Paint), color, null, () => new());

    public static Material Metal(Color color) => Shared(nameof(Metal), color, null, () => new() { Gloss = 3 });

    /// <summary>A bulb or an indicator: as bright in the shade as in the sun.</summary>
    public static Material Glow(Color color) => Shared(nameof(Glow), color, null, () => new() { IsUnlit = true });

    public static Material Glass(Color color, float opacity = 0.3f) =>
        Shared(nameof(Glass), color.WithAlpha(opacity), null, () => new() { AlphaMode = AlphaMode.Transparent, Gloss = 3 });

    /// <summary>A picture on paper.</summary>
    public static Material Print(Texture picture) => Shared(nameof(Print), Color.White, picture, () => new() { Gloss = 0 });

    /// <summary>A picture that gives its own light.</summary>
    public static Material Lit(Texture picture) => Shared(nameof(Lit), Color.White, picture, () => new() { IsUnlit = true });

    private static Material Shared(string kind, Color color, Texture? texture, Func<Material> make)
    {
        if (Made.TryGetValue((kind, color, texture), out var material))
            return material;

        material = make();
        (material.Name, material.Color, material.Texture) = (kind, color, texture);
        return Made[(kind, color, texture)] = material;
    }
}
