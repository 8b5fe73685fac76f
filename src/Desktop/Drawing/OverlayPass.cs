using System.Runtime.InteropServices;

namespace Tarrowin.Desktop;

/// <summary>
/// Draws the <see cref="Overlay"/>, with one call for each run of quads that share a texture and a clip, and finds where it differs
/// from the last picture's.
/// </summary>
internal sealed unsafe class OverlayPass(Gpu gpu)
{
    private const int IndicesPerQuad = 6;

    private readonly GpuProgram _plain = Compile();
    private readonly GpuProgram _textured = Compile("TEXTURED");
    private readonly GpuMesh _mesh = new();
    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];
    private List<(OverlayQuad Quad, int Version)> _quads = [];
    private List<(OverlayQuad Quad, int Version)> _lastQuads = [];

    /// <summary>Takes the quads of this picture from the overlay.</summary>
    public void Collect()
    {
        (_lastQuads, _quads) = (_quads, _lastQuads);
        _quads.Clear();
        foreach (ref readonly var quad in Overlay.Collect())
            _quads.Add((quad, quad.Texture?.Version ?? 0));
    }

    /// <summary>
    /// The pixels that this picture's quads may draw differently from the last picture's, joined to <paramref name="area"/>: a
    /// pixel outside lies under the same quads, in the same order. Null when that leaves none.
    /// </summary>
    public Rect? Changes(Rect? area)
    {
        var changed = area;
        for (var i = 0; i < Math.Max(_quads.Count, _lastQuads.Count); i++)
        {
            // What a render texture holds may change without a new version.
            if (i < _quads.Count && i < _lastQuads.Count && _quads[i] == _lastQuads[i] && _quads[i].Quad.Texture is not RenderTexture)
                continue;
            if (i < _quads.Count)
                changed = Join(changed, Cover(_quads[i].Quad));
            if (i < _lastQuads.Count)
                changed = Join(changed, Cover(_lastQuads[i].Quad));
        }
        return changed;
    }

    /// <summary>Draws the quads, over <paramref name="within"/> alone, if anywhere.</summary>
    public void Draw(RenderTexture target, Rect? within)
    {
        var quads = CollectionsMarshal.AsSpan(_quads);
        if (within is not { } drawn)
            return;

        Upload(quads);
        gpu.DrawInto(target);
        Gl.Disable(Gl.CullFace);
        Gl.Enable(Gl.Blend);

        for (int first = 0, end = 0; first < quads.Length; first = end)
        {
            var (texture, clip) = (quads[first].Quad.Texture, quads[first].Quad.Clip);
            while (end < quads.Length && quads[end].Quad.Texture == texture && quads[end].Quad.Clip == clip)
                end++;

            var shown = drawn.Intersection(clip ?? drawn);
            if (shown.Width <= 0 || shown.Height <= 0)
                continue;

            var program = texture is null ? _plain : _textured;
            program.Use();
            program.Set("screenSize", new Vector2(target.Width, target.Height));
            if (texture is not null)
                gpu.Bind(texture, isClamped: true);
            Gl.ClipTo(shown);
            gpu.Draw(_mesh, (first * IndicesPerQuad, (end - first) * IndicesPerQuad));
        }

        Gl.ClipTo(null);
        Gl.Disable(Gl.Blend);
    }

    private static GpuProgram Compile(params string[] defines) =>
        new(GpuProgram.Source("overlay.vert"), GpuProgram.Source("overlay.frag"), defines);

    /// <summary>The whole pixels that a quad may touch, with some to spare.</summary>
    private static Rect Cover(in OverlayQuad quad)
    {
        var min = Vector2.Min(Vector2.Min(quad.A.Position, quad.B.Position), Vector2.Min(quad.C.Position, quad.D.Position));
        var max = Vector2.Max(Vector2.Max(quad.A.Position, quad.B.Position), Vector2.Max(quad.C.Position, quad.D.Position));
        var cover = Rect.Between(Vector2.Round(min) - new Vector2(2), Vector2.Round(max) + new Vector2(2));
        return quad.Clip is { } clip ? cover.Intersection(clip) : cover;
    }

    private static Rect? Join(Rect? area, Rect more) => more.Width <= 0 || more.Height <= 0 ? area
        : area is { } old ? Rect.Between(Vector2.Min(old.Min, more.Min), Vector2.Max(old.Max, more.Max)) : more;

    private void Upload(ReadOnlySpan<(OverlayQuad Quad, int Version)> quads)
    {
        _vertices.Clear();
        _indices.Clear();
        foreach (ref readonly var entry in quads)
        {
            ref readonly var quad = ref entry.Quad;
            var first = _vertices.Count;
            foreach (var corner in (ReadOnlySpan<OverlayCorner>)[quad.A, quad.B, quad.C, quad.D])
                _vertices.Add(new Vertex(new Vector3(corner.Position, 0), default, corner.Uv, quad.Color));
            foreach (var index in Quad.Mesh.Slots[0])
                _indices.Add(first + index);
        }
        _mesh.Fill(CollectionsMarshal.AsSpan(_vertices), CollectionsMarshal.AsSpan(_indices));
    }
}
