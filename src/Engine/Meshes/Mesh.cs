namespace Tarrowin.Engine;

/// <summary>A corner of a triangle. Texture coordinates run from the picture's bottom left.</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Color Color);

/// <summary>
/// Triangles, with one list of indices for each material slot. A triangle (a, b, c) faces along (b - a) x (c - a), which is
/// clockwise seen from its front.
/// </summary>
public sealed partial class Mesh
{
    private Bounds? _bounds;

    public Mesh(Vertex[] vertices, params int[][] slots) => (Vertices, Slots) = (vertices, slots);

    public Vertex[] Vertices { get; private set; }

    public int[][] Slots { get; private set; }

    /// <summary>Rises with every change, so that the renderer knows when to upload it again.</summary>
    public int Version { get; private set; }

    public Bounds Bounds => _bounds ??= Measure();

    public void Replace(Vertex[] vertices, params int[][] slots)
    {
        (Vertices, Slots) = (vertices, slots);
        MarkChanged();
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
