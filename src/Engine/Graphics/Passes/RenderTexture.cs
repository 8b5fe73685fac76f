using SkiaSharp;

namespace Tarrowin.Engine;

public enum RenderTextureFormat
{
    /// <summary>Eight bits for each of red, green, blue and alpha.</summary>
    Default,

    /// <summary>One channel, a 32-bit float.</summary>
    SingleFloat,
}

/// <summary>
/// A texture that lives on the graphics card, for a <see cref="CommandBuffer"/> to draw into. It has no depth buffer.
/// </summary>
public sealed class RenderTexture(int width, int height, RenderTextureFormat format = RenderTextureFormat.Default)
    : Texture(new Lazy<SKSizeI>(new SKSizeI(width, height)), _ => { })
{
    public RenderTextureFormat Format { get; } = format;
}
