/*
 * Hands the passes graphics card copies of meshes and textures, made on first use and refreshed
 * when their source's version moves on. BeginPicture must run before a picture's draws, as it
 * resets the count and frees stale copies. CopyOf, Bind and FramebufferOf then look copies up in
 * the two caches, which marks them as used in this frame, and the Draw methods issue and count the
 * calls.
 */
namespace Tarrowin.Desktop;

/// <summary>What the passes share: the copies of meshes and textures, and the count of draw calls.</summary>
internal sealed unsafe class Gpu
{
    /// <summary>What a new scene has not drawn in this many pictures was the old scene's.</summary>
    private const int PicturesToSettle = 30;

    // A mesh that is no longer drawn can work its triangles out again, should it come back.
    private readonly GpuCache<Mesh, GpuMesh> _meshes = new(mesh => mesh.ForgetTriangles());
    private readonly GpuCache<Texture, GpuTexture> _textures = new();
    private readonly Dictionary<(uint Filter, uint Wrap, float Bias), uint> _samplers = [];
    private readonly List<Texture> _released = [];
    /// <summary>
    /// Change starts at -1, so any other scene stamp begins a new count of pictures.
    /// </summary>
    private (int Change, int FirstPicture, int Pictures) _scene = (-1, 0, 0);

    public Gpu() => GraphicsMemory.Released += _released.Add;

    public int DrawCalls { get; private set; }
    public int Copies => _meshes.Count + _textures.Count;

    public void BeginPicture()
    {
        DrawCalls = 0;
        // A release is only noted when it is announced; the copy goes here, between pictures, and
        // not in the middle of a pass.
        foreach (var texture in _released)
            _textures.Free(texture);
        _released.Clear();

        if (GraphicsMemory.SceneChangedAt != _scene.Change)
            _scene = (GraphicsMemory.SceneChangedAt, Clock.FrameCount, 0);
        // The count runs on past the limit, so this sweep happens once per scene. If frames
        // advance by one and a change is seen at frame 100, it runs at frame 129 and frees what
        // was last used before 100.
        if (++_scene.Pictures == PicturesToSettle)
        {
            _meshes.FreeUnusedSince(_scene.FirstPicture);
            _textures.FreeUnusedSince(_scene.FirstPicture);
            NativeHeap.GiveBackHoles();
        }

        _meshes.FreeUnused();
        _textures.FreeUnused();
    }

    public GpuMesh CopyOf(Mesh mesh)
    {
        var copy = _meshes.For(mesh);
        copy.Follow(mesh);
        return copy;
    }

    public void Bind(Texture texture, bool isClamped, uint unit = 0)
    {
        // The unit must be active first, because binding the texture, and any upload that causes,
        // goes to the active unit.
        Gl.ActiveTexture(Gl.Texture0 + unit);
        _textures.For(texture).Bind(texture);
        var filter = texture is RenderTexture ? Gl.Nearest : texture.HasMipMaps ? Gl.LinearMipMapLinear : Gl.Linear;
        // Without mipmaps the bias counts as 0, so such textures share a sampler whatever their
        // MipBias.
        float bias = filter == Gl.LinearMipMapLinear ? texture.MipBias : 0;
        Gl.BindSampler(unit, Sampler(filter, isClamped ? Gl.ClampToEdge : Gl.Repeat, bias));
    }

    public uint FramebufferOf(RenderTexture target)
    {
        var copy = _textures.For(target);
        // A new copy has no framebuffer until its first Bind allocates the storage. That changes
        // the binding of unit 0 and the read framebuffer.
        if (copy.Framebuffer == 0)
            Bind(target, isClamped: true);
        return copy.Framebuffer;
    }

    /// <summary>Keeps a texture's copy until it is freed, however long it goes unused.</summary>
    public void Keep(Texture texture) => _textures.Keep(texture);

    public void Free(Texture texture) => _textures.Free(texture);

    public void DrawInto(RenderTexture target)
    {
        // FramebufferOf runs before the binding is made, so its own change to the read framebuffer
        // is overwritten here.
        Gl.BindFramebuffer(Gl.Framebuffer, FramebufferOf(target));
        Gl.Viewport(0, 0, target.Width, target.Height);
    }

    public void Draw(GpuMesh mesh, (int First, int Count) indices, int instances = 1)
    {
        mesh.Draw(indices, instances);
        DrawCalls++;
    }

    public void Draw(GpuMesh mesh, int slot, List<(int First, int Count)> runs)
    {
        if (runs.Count == 0)
            return;

        mesh.Draw(slot, runs);
        DrawCalls++;
    }

    public static uint NewSampler(uint filter, uint wrap)
    {
        var sampler = Gl.Create(Gl.GenSamplers);
        Gl.SamplerParameteri(sampler, Gl.MinFilter, filter);
        // Magnification has no mipmap filters, so anything but nearest becomes linear.
        Gl.SamplerParameteri(sampler, Gl.MagFilter, filter == Gl.Nearest ? Gl.Nearest : Gl.Linear);
        Gl.SamplerParameteri(sampler, Gl.WrapS, wrap);
        Gl.SamplerParameteri(sampler, Gl.WrapT, wrap);
        return sampler;
    }

    private uint Sampler(uint filter, uint wrap, float bias)
    {
        if (_samplers.TryGetValue((filter, wrap, bias), out var sampler))
            return sampler;

        _samplers[(filter, wrap, bias)] = sampler = NewSampler(filter, wrap);
        // A new sampler's bias is already 0 in OpenGL.
        if (bias != 0)
            Gl.SamplerParameterf(sampler, Gl.TextureLodBias, bias);
        return sampler;
    }
}
