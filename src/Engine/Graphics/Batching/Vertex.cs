namespace Tarrowin.Engine;

/// <summary>A mesh's vertex, laid out for the graphics card.</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Vector4 Color)
{
    /// <summary>What the mesh leaves out counts as facing up, at the texture's corner, and white.</summary>
    public static Vertex Of(Mesh mesh, int index)
    {
        var color = index < mesh.Colors.Length ? mesh.Colors[index] : Engine.Color.White;
        return new Vertex(
            mesh.Positions[index],
            index < mesh.Normals.Length ? mesh.Normals[index] : Vector3.UnitY,
            index < mesh.Uvs.Length ? mesh.Uvs[index] : Vector2.Zero,
            new Vector4(color.R, color.G, color.B, color.A));
    }
}
