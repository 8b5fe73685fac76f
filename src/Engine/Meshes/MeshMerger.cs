/*
 * Collects pieces over repeated calls to Add, then copies them into arrays in Finish. The slots
 * index one common list of vertices, so Add renumbers as it goes; a vertex is shared within one
 * call, not between calls.
 */
namespace Tarrowin.Engine;

/// <summary>Gathers placed triangles into the vertices and slots of one mesh.</summary>
internal sealed class MeshMerger
{
    private readonly List<Vertex> _vertices = [];
    private readonly List<List<int>> _slots = [[]];

    /// <summary>Takes only the vertices that the indices use.</summary>
    public void Add(Vertex[] vertices, int[] indices, Matrix4x4 placement, int slot)
    {
        while (_slots.Count <= slot)
            _slots.Add([]);
        // A placement that flattens has no inverse for the normals, so its piece is left out, but
        // the slot already exists.
        if (!Matrix4x4.Invert(placement, out var inverse))
            return;

        var forNormals = Matrix4x4.Transpose(inverse);
        bool mirrors = placement.GetDeterminant() < 0;
        var renumbered = new int?[vertices.Length];
        for (int i = 0; i < indices.Length; i++)
        {
            // Mirroring flips the faces; reading backwards, (a, b, c) as (c, b, a), flips them
            // back.
            int index = indices[mirrors ? indices.Length - 1 - i : i];
            if (renumbered[index] is null)
            {
                renumbered[index] = _vertices.Count;
                _vertices.Add(vertices[index] with
                {
                    Position = Vector3.Transform(vertices[index].Position, placement),
                    Normal = Vector3.TransformNormal(vertices[index].Normal, forNormals).Normalized(),
                });
            }

            _slots[slot].Add(renumbered[index]!.Value);
        }
    }

    public (Vertex[] Vertices, int[][] Slots) Finish() => ([.. _vertices], [.. _slots.Select(slot => slot.ToArray())]);
}
