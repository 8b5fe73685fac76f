using System.Runtime.InteropServices;

namespace Tarrowin.Desktop;

/// <summary>Vertices and indices on the graphics card: a mesh's, or ones that are replaced every frame.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private const uint FirstInstanceAttribute = 4;
    private const int InstanceAttributes = 5;
    private const int FewestVerticesRoom = 1 << 12;

    private static readonly List<int> IndexScratch = [];

    private readonly uint _array = Gl.Create(Gl.GenVertexArrays);
    private readonly uint _vertices = Gl.Create(Gl.GenBuffers);
    private readonly uint _indices = Gl.Create(Gl.GenBuffers);
    private readonly List<(int First, int Count)> _slots = [];
    private int _version = -1;
    private (int Layout, int Vertices, int Room) _kept = (-1, 0, 0);

    public GpuMesh()
    {
        Gl.BindVertexArray(_array);
        Gl.BindBuffer(Gl.ArrayBuffer, _vertices);
        ReadOnlySpan<int> widths = [3, 3, 2, 4];
        var offset = 0;
        for (var i = 0; i < widths.Length; i++)
        {
            Gl.EnableVertexAttribArray((uint)i);
            Gl.VertexAttribPointer((uint)i, widths[i], Gl.Float, 0, sizeof(Vertex), offset * sizeof(float));
            offset += widths[i];
        }
    }

    public (int First, int Count) Slot(int slot) => _slots[slot];

    /// <summary>Brings the copy up to date with its mesh.</summary>
    public void Follow(Mesh mesh)
    {
        if (_version == mesh.Version)
            return;

        IndexScratch.Clear();
        _slots.Clear();
        foreach (var slot in mesh.Slots)
        {
            _slots.Add((IndexScratch.Count, slot.Length));
            IndexScratch.AddRange(slot);
        }

        var usage = _version < 0 ? Gl.StaticDraw : Gl.StreamDraw;
        Fill(mesh.Vertices, CollectionsMarshal.AsSpan(IndexScratch), usage);
        _version = mesh.Version;
    }

    public void Fill(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, uint usage = Gl.StreamDraw)
    {
        Gl.BindVertexArray(_array);
        Gl.Upload(Gl.ArrayBuffer, _vertices, vertices, usage);
        Gl.Upload(Gl.ElementArrayBuffer, _indices, indices, usage);
    }

    /// <summary>
    /// Takes over vertices that only grow at the end for as long as their layout stays the same, uploading just what is new, and
    /// replaces the indices.
    /// </summary>
    public void Extend(ReadOnlySpan<Vertex> vertices, int layout, ReadOnlySpan<int> indices)
    {
        Gl.BindVertexArray(_array);
        Gl.BindBuffer(Gl.ArrayBuffer, _vertices);
        var kept = layout == _kept.Layout ? _kept.Vertices : 0;

        // Storage of a new size has to be found and touched afresh, which takes longer than filling it.
        if (vertices.Length > _kept.Room)
        {
            var room = (int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(vertices.Length, FewestVerticesRoom));
            Gl.BufferData(Gl.ArrayBuffer, room * sizeof(Vertex), null, Gl.DynamicDraw);
            (kept, _kept.Room) = (0, room);
        }

        fixed (Vertex* fresh = vertices[kept..])
            Gl.BufferSubData(Gl.ArrayBuffer, kept * sizeof(Vertex), (vertices.Length - kept) * sizeof(Vertex), fresh);
        (_kept.Layout, _kept.Vertices) = (layout, vertices.Length);
        Gl.Upload(Gl.ElementArrayBuffer, _indices, indices, Gl.StreamDraw);
    }

    /// <summary>Points the next draw at a run of <see cref="DrawInstance"/>s in a buffer.</summary>
    public void UseInstances(uint buffer, int first)
    {
        Gl.BindVertexArray(_array);
        Gl.BindBuffer(Gl.ArrayBuffer, buffer);
        for (var i = 0; i < InstanceAttributes; i++)
        {
            var attribute = FirstInstanceAttribute + (uint)i;
            Gl.EnableVertexAttribArray(attribute);
            Gl.VertexAttribDivisor(attribute, 1);
            var offset = first * sizeof(DrawInstance) + i * sizeof(Vector4);
            Gl.VertexAttribPointer(attribute, 4, Gl.Float, 0, sizeof(DrawInstance), offset);
        }
    }

    public void Draw((int First, int Count) indices, int instances)
    {
        Gl.BindVertexArray(_array);
        Gl.DrawElementsInstanced(Gl.Triangles, indices.Count, Gl.UnsignedInt, indices.First * sizeof(int), instances);
    }

    /// <summary>Draws some runs of a slot's indices, once, in one call.</summary>
    public void Draw(int slot, List<(int First, int Count)> runs)
    {
        var counts = stackalloc int[runs.Count];
        var offsets = stackalloc nint[runs.Count];
        for (var i = 0; i < runs.Count; i++)
        {
            counts[i] = runs[i].Count;
            offsets[i] = (_slots[slot].First + runs[i].First) * sizeof(int);
        }

        Gl.BindVertexArray(_array);
        Gl.MultiDrawElements(Gl.Triangles, counts, Gl.UnsignedInt, offsets, runs.Count);
    }

    public void Dispose()
    {
        Gl.Free(Gl.DeleteVertexArrays, _array);
        Gl.Free(Gl.DeleteBuffers, _vertices);
        Gl.Free(Gl.DeleteBuffers, _indices);
    }
}
