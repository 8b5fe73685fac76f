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

    /// <summary>Merged vertices that the last picture did not use are dropped at once when they outnumber this and the rest.</summary>
    private const int SpareVerticesKept = 1 << 14;

    private readonly List<DrawInstance> _instances = [];
    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];
    private readonly Dictionary<BatchKey, int> _groups = [];
    private readonly List<BatchKey> _groupKeys = [];
    private readonly List<long> _grouped = [];
    private readonly Dictionary<Placed, (int Start, int Picture)> _merged = [];
    private int _picture;
    private int _verticesInUse;

    /// <summary>The first is always <see cref="DrawInstance.Plain"/>, for the merged meshes.</summary>
    public ReadOnlySpan<DrawInstance> Instances => CollectionsMarshal.AsSpan(_instances);

    /// <summary>
    /// The merged meshes, in the world. A mesh keeps its place here from picture to picture for as long as it stays where it
    /// is, and new ones are only ever added at the end, until <see cref="Layout"/> changes.
    /// </summary>
    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(_indices);

    /// <summary>Rises whenever <see cref="Vertices"/> are laid out anew; until then, earlier ones keep their places.</summary>
    public int Layout { get; private set; }

    internal void Clear()
    {
        _instances.Clear();
        _instances.Add(DrawInstance.Plain);
        _indices.Clear();
        if (_vertices.Count > SpareVerticesKept + 2 * _verticesInUse)
        {
            _vertices.Clear();
            _merged.Clear();
            Layout++;
        }
        _picture++;
        _verticesInUse = 0;
    }

    /// <summary>Gathers like things, each kind at the place of its first.</summary>
    internal void AddGrouped(ReadOnlySpan<DrawItem> items, List<int> order, List<Batch> batches, bool isShadow)
    {
        _groups.Clear();
        _groupKeys.Clear();
        _grouped.Clear();
        for (var i = 0; i < order.Count; i++)
        {
            var key = KeyOf(items[order[i]], isShadow);
            ref var group = ref CollectionsMarshal.GetValueRefOrAddDefault(_groups, key, out var isKnown);
            if (!isKnown)
            {
                group = _groupKeys.Count;
                _groupKeys.Add(key);
            }
            _grouped.Add((long)group << 32 | (uint)i);
        }

        _grouped.Sort();
        foreach (var entry in _grouped)
            Add(items[order[(int)entry]], _groupKeys[(int)(entry >> 32)], batches, isShadow);
    }

    /// <summary>Adds one thing, to the last batch if it fits there.</summary>
    internal void Add(in DrawItem item, List<Batch> batches, bool isShadow) => Add(item, KeyOf(item, isShadow), batches, isShadow);

    // A key holds a whole look, so each item's is made once.
    private void Add(in DrawItem item, in BatchKey key, List<Batch> batches, bool isShadow)
    {
        var first = key.Mesh is null ? _indices.Count : _instances.Count;
        if (key.Mesh is null)
            Merge(item, isShadow ? item.ShadowMesh : item.Mesh);
        else
            _instances.Add(item.Instance);

        var count = (key.Mesh is null ? _indices.Count : _instances.Count) - first;
        if (batches is [.., var last] && last.Key == key)
            batches[^1] = last with { Count = last.Count + count };
        else
            batches.Add(new Batch(key, first, count));
    }

    private static BatchKey KeyOf(in DrawItem item, bool isShadow)
    {
        // A shadow cast by a coarser mesh is batched as the mesh's own would be: copies of a large mesh stay instances.
        var (mesh, look, isSmall) = isShadow ? (item.ShadowMesh, item.Look.ForShadow(), false) : (item.Mesh, item.Look, item.IsSmall);
        return item.Mesh.Vertices.Length <= MostVerticesToMerge
            ? new BatchKey(null, 0, false, look, isSmall)
            : new BatchKey(mesh, item.Slot, item.IsMirrored, look, isSmall);
    }

    private void Merge(in DrawItem item, Mesh mesh)
    {
        var start = Place(item, mesh);
        var indices = mesh.Slots[item.Slot];
        CollectionsMarshal.SetCount(_indices, _indices.Count + indices.Length);
        var added = CollectionsMarshal.AsSpan(_indices)[^indices.Length..];

        // Mirroring turns triangles inside out; reading them backwards turns them back.
        for (var i = 0; i < indices.Length; i++)
            added[i] = start + indices[item.IsMirrored ? indices.Length - 1 - i : i];
    }

    /// <summary>Where a mesh's vertices lie in the world, worked out the first time that it is drawn there.</summary>
    private int Place(in DrawItem item, Mesh mesh)
    {
        var placed = new Placed(mesh, mesh.Version, item.Instance, item.IsMirrored);
        ref var entry = ref CollectionsMarshal.GetValueRefOrAddDefault(_merged, placed, out var isKnown);
        if (entry.Picture != _picture)
            _verticesInUse += mesh.Vertices.Length;
        entry.Picture = _picture;
        if (isKnown)
            return entry.Start;

        entry.Start = _vertices.Count;
        var (matrix, color) = item.Instance;
        var (x, y, z) = (matrix.X.AsVector3(), matrix.Y.AsVector3(), matrix.Z.AsVector3());
        var sign = item.IsMirrored ? -1 : 1;
        var (normalX, normalY, normalZ) = (Vector3.Cross(y, z) * sign, Vector3.Cross(z, x) * sign, Vector3.Cross(x, y) * sign);
        var vertices = mesh.Vertices.AsSpan();
        CollectionsMarshal.SetCount(_vertices, _vertices.Count + vertices.Length);
        var world = CollectionsMarshal.AsSpan(_vertices)[^vertices.Length..];
        for (var i = 0; i < vertices.Length; i++)
        {
            ref readonly var vertex = ref vertices[i];
            var normal = normalX * vertex.Normal.X + normalY * vertex.Normal.Y + normalZ * vertex.Normal.Z;
            world[i] = new Vertex(Vector3.Transform(vertex.Position, matrix), normal, vertex.Uv, vertex.Color * color);
        }
        return entry.Start;
    }

    /// <summary>A mesh as it stands in one place; all of its slots share the vertices.</summary>
    private readonly record struct Placed(Mesh Mesh, int Version, DrawInstance Instance, bool IsMirrored)
    {
        public override int GetHashCode() => HashCode.Combine(Mesh, Instance.Matrix.Translation);
    }
}
