namespace Tarrowin.Desktop;

/// <summary>The largest 9:16 rectangle in the middle of a window, in pixels from the bottom left.</summary>
internal readonly record struct Letterbox(int Left, int Bottom, int Width, int Height, bool HasBars)
{
    public const float Aspect = 9f / 16;

    public static Letterbox In(int windowWidth, int windowHeight)
    {
        var width = Math.Clamp((int)MathF.Round(windowHeight * Aspect), 1, Math.Max(1, windowWidth));
        var height = width < windowWidth ? windowHeight : Math.Min((int)MathF.Round(width / Aspect), windowHeight);
        var hasBars = width < windowWidth || height < windowHeight;
        return new Letterbox((windowWidth - width) / 2, (windowHeight - height) / 2, width, Math.Max(1, height), hasBars);
    }
}
