namespace Tarrowin.Content.Office;

/// <summary>What a piece is covered with. A colour or a material converts to it.</summary>
public readonly record struct Finish(Color Color, Material Material)
{
    public static implicit operator Finish(Color color) => new(color, Materials.Plastic);

    public static implicit operator Finish(Material material) => new(Color.White, material);
}
