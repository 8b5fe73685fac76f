namespace Tarrowin.Engine;

/// <summary>Space for the corners of both halves, set aside before the cut. A half that does not fit gets its own.</summary>
public readonly record struct SliceRoom(Vertex[]? Positive, Vertex[]? Negative)
{
    /// <summary>What a box gains on each side when it is cut across.</summary>
    private const int ExtraCorners = 4;

    public static SliceRoom For(Mesh mesh) =>
        new(new Vertex[mesh.Vertices.Length + ExtraCorners], new Vertex[mesh.Vertices.Length + ExtraCorners]);
}
