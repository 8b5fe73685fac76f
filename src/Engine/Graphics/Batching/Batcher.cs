using System.Runtime.InteropServices;

namespace Tarrowin.Engine;

/// <summary>
/// One draw call. With a mesh, it is a run of <see cref="Batcher.Instances"/>; without, a run of <see cref="Batcher.Indices"/>.
/// </summary>
public readonly record struct Batch(BatchKey Key, int First, int Count);

/// <param name="IsSmall">Lit at the mesh's corners; see <see cref="DrawItem.IsSmall"/>.</param>
public readonly record struct BatchKey(Mesh? Mesh, int Slot, bool IsMirrored, Look Look, bool IsSmall = false);

/// <summary>
/// Packs things that look alike into few draw calls. Copies of a large mesh become instances of it. Small meshes, which are often
/// all different (scraps of paper, particles), are merged into one in world space.
/// </summary>
public sealed class Batcher
{
    private const int MostVerticesToMerge = 100;

    private readonly List<DrawInstance> _instances = [];
    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];
    private readonly Dictionary<BatchKey, int> _groups = [];
    private readonly List<long> _grouped = [];

    /// <summary>The first is always <see cref="DrawInstance.Plain"/>, for the merged meshes.</summary>
    public ReadOnlySpan<DrawInstance> Instances => CollectionsMarshal.AsSpan(_instances);

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(_vertices);
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(_indices);

    internal void Clear()
    {
        _instances.Clear();
        _instances.Add(DrawInstance.Plain);
        _vertices.Clear();
        _indices.Clear();
    }

    /// <summary>Gathers like things, each kind at the place of its first.</summary>
    internal void AddGrouped(ReadOnlySpan<DrawItem> items, List<int> order, List<Batch> batches, bool isShadow)
    {
        _groups.Clear();
        _grouped.Clear();
        for (var i = 0; i < order.Count; i++)
        {
            var key = KeyOf(items[order[i]], isShadow);
            if (!_groups.TryGetValue(key, out var group))
                _groups[key] = group = _groups.Count;
            _grouped.Add((long)group << 32 | (uint)i);
        }

        _grouped.Sort();
        foreach (var entry in _grouped)
            Add(items[order[(int)entry]], batches, isShadow);
    }

    /// <summary>Adds one thing, to the last batch if it fits there.</summary>
    internal void Add(in DrawItem item, List<Batch> batches, bool isShadow)
    {
        var key = KeyOf(item, isShadow);
        var first = key.Mesh is null ? _indices.Count : _instances.Count;
        if (key.Mesh is null)
            Merge(item);
        else
            _instances.Add(item.Instance);

        var count = (key.Mesh is null ? _indices.Count : _instances.Count) - first;
        if (batches.Count > 0 && batches[^1].Key == key)
            batches[^1] = batches[^1] with { Count = batches[^1].Count + count };
        else
            batches.Add(new Batch(key, first, count));
    }

    private static BatchKey KeyOf(in DrawItem item, bool isShadow)
    {
        var (look, isSmall) = isShadow ? (item.Look.ForShadow(), false) : (item.Look, item.IsSmall);
        return item.Mesh.Vertices.Length <= MostVerticesToMerge
            ? new BatchKey(null, 0, false, look, isSmall)
            : new BatchKey(item.Mesh, item.Slot, item.IsMirrored, look, isSmall);
    }

    private void Merge(in DrawItem item)
    {
        var (matrix, color) = item.Instance;
        var (x, y, z) = (matrix.X.AsVector3(), matrix.Y.AsVector3(), matrix.Z.AsVector3());
        var sign = item.IsMirrored ? -1 : 1;
        var (normalX, normalY, normalZ) = (Vector3.Cross(y, z) * sign, Vector3.Cross(z, x) * sign, Vector3.Cross(x, y) * sign);

        var start = _vertices.Count;
        foreach (ref readonly var vertex in item.Mesh.Vertices.AsSpan())
        {
            var normal = normalX * vertex.Normal.X + normalY * vertex.Normal.Y + normalZ * vertex.Normal.Z;
            _vertices.Add(new Vertex(Vector3.Transform(vertex.Position, matrix), normal, vertex.Uv, vertex.Color * color));
        }

        // Mirroring turns triangles inside out; reading them backwards turns them back.
        var indices = item.Mesh.Slots[item.Slot];
        for (var i = 0; i < indices.Length; i++)
            _indices.Add(start + indices[item.IsMirrored ? indices.Length - 1 - i : i]);
    }
}
