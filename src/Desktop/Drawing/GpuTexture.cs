using SkiaSharp;

namespace Tarrowin.Desktop;

/// <summary>A texture's copy on the graphics card, or the storage of a <see cref="RenderTexture"/>.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private readonly uint _name = Gl.Create(Gl.GenTextures);
    private int _version = -1;

    /// <summary>What to bind to draw into a render texture.</summary>
    public uint Framebuffer { get; private set; }

    /// <summary>Binds it to the active unit, brought up to date with its texture.</summary>
    public void Bind(Texture texture)
    {
        Gl.BindTexture(Gl.Texture2D, _name);
        if (_version == texture.Version)
            return;

        _version = texture.Version;
        if (texture is RenderTexture target)
        {
            Allocate(target);
            return;
        }

        texture.Read(Upload);
        if (texture.HasMipMaps)
            Gl.GenerateMipmap(Gl.Texture2D);
    }

    public void Dispose()
    {
        Gl.Free(Gl.DeleteTextures, _name);
        Gl.Free(Gl.DeleteFramebuffers, Framebuffer);
    }

    private static void Upload(SKBitmap pixels) => Gl.TexImage2D(
        Gl.Texture2D, 0, Gl.Rgba8, pixels.Width, pixels.Height, 0, Gl.Rgba, Gl.UnsignedByte, (void*)pixels.GetPixels());

    private void Allocate(RenderTexture target)
    {
        var stored = target.Format == RenderTextureFormat.SingleFloat ? Gl.R32F : Gl.Rgba8;
        Gl.TexImage2D(Gl.Texture2D, 0, stored, target.Width, target.Height, 0, Gl.Rgba, Gl.UnsignedByte, null);

        // Through the read binding, so that a pass in progress keeps its target.
        Framebuffer = Gl.Create(Gl.GenFramebuffers);
        Gl.BindFramebuffer(Gl.ReadFramebuffer, Framebuffer);
        Gl.FramebufferTexture2D(Gl.ReadFramebuffer, Gl.ColorAttachment, Gl.Texture2D, _name, 0);
    }
}
