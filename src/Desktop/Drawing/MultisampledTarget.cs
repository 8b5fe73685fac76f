namespace Tarrowin.Desktop;

/// <summary>Colour and depth with four samples to a pixel, which the scene is drawn into.</summary>
internal sealed unsafe class MultisampledTarget : IDisposable
{
    private const int Samples = 4;

    private readonly uint _framebuffer = Gl.Create(Gl.GenFramebuffers);
    private readonly uint _color;
    private readonly uint _depth;
    private readonly int _width;
    private readonly int _height;

    public MultisampledTarget(int width, int height)
    {
        (_width, _height) = (width, height);
        Gl.BindFramebuffer(Gl.Framebuffer, _framebuffer);
        _color = Attach(Gl.ColorAttachment, Gl.Rgba8);
        _depth = Attach(Gl.DepthAttachment, Gl.Depth24);
    }

    public void BeginDrawing(Color background)
    {
        Gl.BindFramebuffer(Gl.Framebuffer, _framebuffer);
        Gl.Viewport(0, 0, _width, _height);
        Gl.ClearColor(background.R, background.G, background.B, 1);
        Gl.Clear(Gl.ColorBit | Gl.DepthBit);
    }

    public void ResolveInto(uint framebuffer)
    {
        Gl.BindFramebuffer(Gl.ReadFramebuffer, _framebuffer);
        Gl.BindFramebuffer(Gl.DrawFramebuffer, framebuffer);
        Gl.BlitFramebuffer(0, 0, _width, _height, 0, 0, _width, _height, Gl.ColorBit, Gl.Nearest);
    }

    public void Dispose()
    {
        Gl.Free(Gl.DeleteFramebuffers, _framebuffer);
        Gl.Free(Gl.DeleteRenderbuffers, _color);
        Gl.Free(Gl.DeleteRenderbuffers, _depth);
    }

    private uint Attach(uint attachment, uint format)
    {
        var buffer = Gl.Create(Gl.GenRenderbuffers);
        Gl.BindRenderbuffer(Gl.Renderbuffer, buffer);
        Gl.RenderbufferStorageMultisample(Gl.Renderbuffer, Samples, format, _width, _height);
        Gl.FramebufferRenderbuffer(Gl.Framebuffer, attachment, Gl.Renderbuffer, buffer);
        return buffer;
    }
}
