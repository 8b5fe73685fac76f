namespace Tarrowin.Engine;

/// <summary>A corner of a triangle. Texture coordinates run from the picture's bottom left.</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Color Color);

/// <summary>
/// Triangles, with one list of indices for each material slot. A triangle (a, b, c) faces along (b - a) x (c - a), which is
/// clockwise seen from its front.
/// </summary>
public sealed partial class Mesh
{
    private (Vertex[] Vertices, int[][] Slots)? _data;
    private Bounds? _bounds;

    public Mesh(Vertex[] vertices, params int[][] slots) => _data = (vertices, slots);

    /// <summary>A mesh whose triangles are only worked out when somebody asks for them.</summary>
    internal Mesh(MeshRecipe recipe) => Recipe = recipe;

    public Vertex[] Vertices => Data.Vertices;

    public int[][] Slots => Data.Slots;

    public int TriangleCount => Slots.Sum(slot => slot.Length) / 3;

    /// <summary>What it was made from. Such a mesh is shared by everything of the same recipe, so leave it unchanged.</summary>
    public MeshRecipe? Recipe { get; }

    /// <summary>Rises with every change, so that the renderer knows when to upload it again.</summary>
    public int Version { get; private set; }

    public Bounds Bounds => _bounds ??= Measure();

    private (Vertex[] Vertices, int[][] Slots) Data => _data ??= Recipe!.Merge();

    /// <summary>
    /// Lets a mesh made from a recipe drop its triangles until they are asked for again, when it works them out anew. A mesh
    /// that was given its triangles, or whose triangles were changed, keeps them: they are the only copy.
    /// </summary>
    public void ForgetTriangles()
    {
        if (Recipe is not null && Version == 0)
            _data = null;
    }

    /// <summary>Call this after writing into <see cref="Vertices"/> or <see cref="Slots"/>.</summary>
    public void MarkChanged()
    {
        _bounds = null;
        Version++;
    }

    private Bounds Measure()
    {
        if (Vertices.Length == 0)
            return default;

        var (min, max) = (Vertices[0].Position, Vertices[0].Position);
        foreach (ref readonly var vertex in Vertices.AsSpan())
            (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
        return Bounds.Between(min, max);
    }
}
