namespace Tarrowin.Engine;

/// <summary>What image effects may ask about the renderer. The defaults describe the desktop's.</summary>
public static class GraphicsDevice
{
    public static bool IsOpenGl { get; set; } = true;

    public static bool HasFloatTargets { get; set; } = true;
}
