using System.Runtime.InteropServices;

namespace Tarrowin.Desktop;

/// <summary>Draws the <see cref="Overlay"/>, with one call for each run of quads that share a texture and a clip.</summary>
internal sealed unsafe class OverlayPass(Gpu gpu)
{
    private const int IndicesPerQuad = 6;

    private readonly GpuProgram _plain = Compile();
    private readonly GpuProgram _textured = Compile("TEXTURED");
    private readonly GpuMesh _mesh = new();
    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];

    public void Draw(RenderTexture target)
    {
        var quads = Overlay.Collect();
        Upload(quads);
        gpu.DrawInto(target);
        Gl.Disable(Gl.CullFace);
        Gl.Enable(Gl.Blend);

        for (int first = 0, end = 0; first < quads.Length; first = end)
        {
            var (texture, clip) = (quads[first].Texture, quads[first].Clip);
            while (end < quads.Length && quads[end].Texture == texture && quads[end].Clip == clip)
                end++;

            var program = texture is null ? _plain : _textured;
            program.Use();
            program.Set("screenSize", new Vector2(target.Width, target.Height));
            if (texture is not null)
                gpu.Bind(texture, isClamped: true);
            Gl.ClipTo(clip);
            gpu.Draw(_mesh, (first * IndicesPerQuad, (end - first) * IndicesPerQuad));
        }

        Gl.ClipTo(null);
        Gl.Disable(Gl.Blend);
    }

    private static GpuProgram Compile(params string[] defines) =>
        new(GpuProgram.Source("overlay.vert"), GpuProgram.Source("overlay.frag"), defines);

    private void Upload(ReadOnlySpan<OverlayQuad> quads)
    {
        _vertices.Clear();
        _indices.Clear();
        foreach (ref readonly var quad in quads)
        {
            var first = _vertices.Count;
            foreach (var corner in (ReadOnlySpan<OverlayCorner>)[quad.A, quad.B, quad.C, quad.D])
                _vertices.Add(new Vertex(new Vector3(corner.Position, 0), default, corner.Uv, quad.Color));
            foreach (var index in Quad.Mesh.Slots[0])
                _indices.Add(first + index);
        }
        _mesh.Fill(CollectionsMarshal.AsSpan(_vertices), CollectionsMarshal.AsSpan(_indices));
    }
}
