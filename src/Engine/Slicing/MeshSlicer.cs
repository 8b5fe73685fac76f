using System.Diagnostics.CodeAnalysis;

namespace Tarrowin.Engine;

/// <summary>Cuts a convex mesh in two and closes both halves with a blank cap in the first material slot.</summary>
public static class MeshSlicer
{
    /// <summary>A corner this near the plane lies on it.</summary>
    private const float Tolerance = 1e-6f;

    private static readonly MeshHalf Half = new();

    /// <summary>False when the plane, given in the mesh's own space, leaves the whole mesh on one side.</summary>
    public static bool TrySlice(Mesh mesh, Plane plane, [NotNullWhen(true)] out Mesh? positive,
        [NotNullWhen(true)] out Mesh? negative, SliceRoom room = default)
    {
        plane = Plane.Normalize(plane);
        var (lowest, highest) = (0f, 0f);
        foreach (ref readonly var vertex in mesh.Vertices.AsSpan())
        {
            float height = HeightOf(vertex, plane);
            (lowest, highest) = (MathF.Min(lowest, height), MathF.Max(highest, height));
        }

        bool isCut = lowest < 0 && highest > 0;
        positive = isCut ? Half.Above(plane, mesh, room.Positive) : null;
        negative = isCut ? Half.Above(new Plane(-plane.Normal, -plane.D), mesh, room.Negative) : null;
        return isCut;
    }

    internal static float HeightOf(in Vertex vertex, Plane plane)
    {
        float height = Plane.DotCoordinate(plane, vertex.Position);
        return MathF.Abs(height) < Tolerance ? 0 : height;
    }
}
