namespace Tarrowin.Desktop;

/// <summary>
/// Colour, depth and a mark with four samples to a pixel, which the scene is drawn into, and their average. The samples keep
/// the whole scene from picture to picture.
/// </summary>
internal sealed unsafe class MultisampledTarget : IDisposable
{
    private const int Samples = 4;

    private readonly uint _framebuffer = Gl.Create(Gl.GenFramebuffers);
    private readonly uint _resolved = Gl.Create(Gl.GenFramebuffers);
    private readonly uint _color;
    private readonly uint _resolvedColor;
    private readonly uint _depth;
    private readonly int _width;
    private readonly int _height;

    public MultisampledTarget(int width, int height)
    {
        (_width, _height) = (width, height);
        Gl.BindFramebuffer(Gl.Framebuffer, _framebuffer);
        _color = Attach(Gl.ColorAttachment, Gl.Rgba8, Samples);
        _depth = Attach(Gl.DepthStencilAttachment, Gl.Depth24Stencil8, Samples);
        Gl.BindFramebuffer(Gl.Framebuffer, _resolved);
        _resolvedColor = Attach(Gl.ColorAttachment, Gl.Rgba8, samples: 0);
    }

    public void BeginDrawing()
    {
        Gl.BindFramebuffer(Gl.Framebuffer, _framebuffer);
        Gl.Viewport(0, 0, _width, _height);
    }

    /// <summary>Clears colour, depth and marks, within the scissor if there is one.</summary>
    public void Clear(Color background)
    {
        Gl.ClearColor(background.R, background.G, background.B, 1);
        Gl.Clear(Gl.ColorBit | Gl.DepthBit | Gl.StencilBit);
    }

    /// <summary>Sets every sample's mark to zero, within the scissor if there is one.</summary>
    public void ClearMarks() => Gl.Clear(Gl.StencilBit);

    public void Resolve(Rect area) => Copy(_framebuffer, _resolved, area);

    public void CopyInto(uint framebuffer, Rect area) => Copy(_resolved, framebuffer, area);

    public void Dispose()
    {
        Gl.Free(Gl.DeleteFramebuffers, _framebuffer);
        Gl.Free(Gl.DeleteFramebuffers, _resolved);
        Gl.Free(Gl.DeleteRenderbuffers, _color);
        Gl.Free(Gl.DeleteRenderbuffers, _resolvedColor);
        Gl.Free(Gl.DeleteRenderbuffers, _depth);
    }

    private static void Copy(uint from, uint to, Rect area)
    {
        var (left, bottom, right, top) = ((int)area.X, (int)area.Y, (int)area.Max.X, (int)area.Max.Y);
        Gl.BindFramebuffer(Gl.ReadFramebuffer, from);
        Gl.BindFramebuffer(Gl.DrawFramebuffer, to);
        Gl.BlitFramebuffer(left, bottom, right, top, left, bottom, right, top, Gl.ColorBit, Gl.Nearest);
    }

    private uint Attach(uint attachment, uint format, int samples)
    {
        var buffer = Gl.Create(Gl.GenRenderbuffers);
        Gl.BindRenderbuffer(Gl.Renderbuffer, buffer);
        Gl.RenderbufferStorageMultisample(Gl.Renderbuffer, samples, format, _width, _height);
        Gl.FramebufferRenderbuffer(Gl.Framebuffer, attachment, Gl.Renderbuffer, buffer);
        return buffer;
    }
}
