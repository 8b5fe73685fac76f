/*
 * Owns a depth texture and the framebuffer that renders into it. Drawing goes between BeginDrawing
 * and EndDrawing, which switch depth clamping and polygon offset on and off; Bind then puts the
 * texture on its unit for shaders to read. The sampler is shared by all maps, so Dispose leaves it
 * alone.
 */
namespace Tarrowin.Desktop;

/// <summary>The scene's depth as the sun sees it.</summary>
internal sealed unsafe class ShadowMap : IDisposable
{
    public const uint Unit = 1;

    private const float TexelsPerPixel = 1.6f;
    private const int LongestSide = 3072;
    private const float SlopeBias = 1.5f;
    private const float ConstantBias = 64;

    private static readonly Lazy<uint> Sampler = new(NewSampler);

    private readonly uint _texture = Gl.Create(Gl.GenTextures);
    private readonly uint _framebuffer = Gl.Create(Gl.GenFramebuffers);
    private readonly int _width;
    private readonly int _height;

    public ShadowMap(int pictureHeight)
    {
        // A picture 1000 high gives a map of 1200 by 1600; from a height of 1920 on, the limit of
        // 3072 holds.
        _height = Math.Min((int)(pictureHeight * TexelsPerPixel), LongestSide);
        _width = _height * 3 / 4;
        Bind();
        Gl.TexImage2D(Gl.Texture2D, 0, Gl.Depth32F, _width, _height, 0, Gl.Depth, Gl.Float, null);
        Gl.BindFramebuffer(Gl.Framebuffer, _framebuffer);
        Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.DepthAttachment, Gl.Texture2D, _texture, 0);
        // There is no colour attachment, so colour reads and writes are turned off.
        Gl.DrawBuffer(0);
        Gl.ReadBuffer(0);
    }

    public Vector2 Size => new(_width, _height);

    public void BeginDrawing()
    {
        Gl.BindFramebuffer(Gl.Framebuffer, _framebuffer);
        Gl.Viewport(0, 0, _width, _height);
        // Obeys the scissor, so the caller can renew just a part.
        Gl.Clear(Gl.DepthBit);
        // Whatever stands between the sun and the box is flattened onto its lid.
        Gl.Enable(Gl.DepthClamp);
        Gl.Enable(Gl.PolygonOffsetFill);
        Gl.PolygonOffset(SlopeBias, ConstantBias);
    }

    public static void EndDrawing()
    {
        Gl.Disable(Gl.DepthClamp);
        Gl.Disable(Gl.PolygonOffsetFill);
    }

    public void Bind()
    {
        Gl.ActiveTexture(Gl.Texture0 + Unit);
        Gl.BindTexture(Gl.Texture2D, _texture);
        Gl.BindSampler(Unit, Sampler.Value);
    }

    public void Dispose()
    {
        Gl.Free(Gl.DeleteFramebuffers, _framebuffer);
        Gl.Free(Gl.DeleteTextures, _texture);
    }

    private static uint NewSampler()
    {
        var sampler = Gpu.NewSampler(Gl.Linear, Gl.ClampToEdge);
        // Lookups return the outcome of a depth comparison instead of the depth, and linear
        // filtering blends neighbouring outcomes.
        Gl.SamplerParameteri(sampler, Gl.CompareMode, Gl.CompareToReference);
        return sampler;
    }
}
