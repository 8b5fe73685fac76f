using System.Runtime.InteropServices;

namespace Tarrowin.Engine;

/// <summary>
/// The workbench on which one side of a cut is put together. It keeps its lists, since cuts come by the hundred.
/// </summary>
internal sealed class MeshHalf
{
    private const float SamePlace = 1e-5f;

    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];
    private readonly List<Vertex> _rim = [];
    private readonly List<float> _rimAngles = [];

    /// <summary>The new index for each cut edge of the source, and for each kept corner under the key (corner, corner).</summary>
    private readonly Dictionary<(int, int), int> _known = [];

    private Vertex[] _source = [];
    private Plane _plane;

    /// <summary>The part of a mesh on the side to which the plane's normal points.</summary>
    public Mesh Above(Plane plane, Mesh mesh, Vertex[]? room)
    {
        (_source, _plane) = (mesh.Vertices, plane);
        _vertices.Clear();
        _rim.Clear();
        _known.Clear();

        // The first slot comes last, because its cap needs the whole rim.
        var slots = new int[mesh.Slots.Length][];
        for (int slot = slots.Length - 1; slot >= 0; slot--)
        {
            _indices.Clear();
            for (int first = 0; first < mesh.Slots[slot].Length; first += 3)
                AddClipped(mesh.Slots[slot].AsSpan(first, 3));
            if (slot == 0)
                AddCap();
            slots[slot] = [.. _indices];
        }

        if (room is null || room.Length < _vertices.Count)
            return new Mesh([.. _vertices], slots);

        // Spare places repeat a corner, so that they do not widen the bounds.
        _vertices.CopyTo(room);
        room.AsSpan(_vertices.Count).Fill(room[0]);
        return new Mesh(room, slots);
    }

    private void AddClipped(ReadOnlySpan<int> triangle)
    {
        Span<int> kept = stackalloc int[4];
        int count = 0;
        for (int corner = 0; corner < 3; corner++)
        {
            var (from, to) = (triangle[corner], triangle[(corner + 1) % 3]);
            if (HeightOf(from) >= 0)
                kept[count++] = IndexOf(from, from);
            if (HeightOf(from) * HeightOf(to) < 0)
                kept[count++] = IndexOf(Math.Min(from, to), Math.Max(from, to));
        }

        for (int corner = 2; corner < count; corner++)
            AddTriangle(kept[0], kept[corner - 1], kept[corner]);
    }

    private int IndexOf(int from, int to)
    {
        if (_known.TryGetValue((from, to), out int index))
            return index;

        var vertex = from == to ? _source[from] : Crossing(from, to);
        if (from != to || HeightOf(from) == 0)
            AddToRim(vertex);
        _vertices.Add(vertex);
        return _known[(from, to)] = _vertices.Count - 1;
    }

    private Vertex Crossing(int from, int to)
    {
        var (a, b) = (_source[from], _source[to]);
        float share = HeightOf(from) / (HeightOf(from) - HeightOf(to));
        return new Vertex(
            Vector3.Lerp(a.Position, b.Position, share),
            Vector3.Lerp(a.Normal, b.Normal, share).Normalized(),
            Vector2.Lerp(a.Uv, b.Uv, share),
            Color.Lerp(a.Color, b.Color, share));
    }

    private void AddToRim(Vertex vertex)
    {
        foreach (var other in _rim)
        {
            if (Vector3.Distance(other.Position, vertex.Position) < SamePlace)
                return;
        }

        _rim.Add(vertex with { Normal = -_plane.Normal, Uv = Vector2.Zero, Color = Color.White });
    }

    /// <summary>The rim of a convex mesh is convex, so its corners can be put in order by their angle about the middle.</summary>
    private void AddCap()
    {
        var middle = Vector3.Zero;
        foreach (var corner in _rim)
            middle += corner.Position / _rim.Count;

        var across = _rim[0].Position - middle;
        var along = Vector3.Cross(-_plane.Normal, across);
        _rimAngles.Clear();
        foreach (var corner in _rim)
            _rimAngles.Add(MathF.Atan2(Vector3.Dot(corner.Position - middle, along),
                Vector3.Dot(corner.Position - middle, across)));
        CollectionsMarshal.AsSpan(_rimAngles).Sort(CollectionsMarshal.AsSpan(_rim));

        int first = _vertices.Count;
        for (int corner = 0; corner < _rim.Count; corner++)
        {
            if (IsBend(corner))
                _vertices.Add(_rim[corner]);
        }

        for (int corner = first + 2; corner < _vertices.Count; corner++)
            AddTriangle(first, corner - 1, corner);
    }

    /// <summary>Where the plane crosses the diagonal of a flat face, the rim runs straight on and needs no corner.</summary>
    private bool IsBend(int corner)
    {
        var before = _rim[corner].Position - _rim[(corner + _rim.Count - 1) % _rim.Count].Position;
        var after = _rim[(corner + 1) % _rim.Count].Position - _rim[corner].Position;
        return Vector3.Cross(before.Normalized(), after.Normalized()).Length() > 1e-3f;
    }

    private void AddTriangle(int a, int b, int c) => _indices.AddRange([a, b, c]);

    private float HeightOf(int index) => MeshSlicer.HeightOf(_source[index], _plane);
}
