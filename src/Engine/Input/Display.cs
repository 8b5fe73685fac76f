namespace Tarrowin.Engine;

/// <summary>The picture that the game is drawn into, in pixels, without any letterbox around it.</summary>
public static partial class Display
{
    /// <summary>Carries the file that the next picture should go into. Without a window, nobody listens.</summary>
    public static event Action<string>? ScreenshotRequested;

    public static int Width { get; private set; } = 540;

    public static int Height { get; private set; } = 960;

    public static Vector2 Size => new(Width, Height);

    public static float Aspect => (float)Width / Height;

    /// <summary>The part that no notch or system bar covers. In a desktop window, that is all of it.</summary>
    public static Rect SafeArea => new(0, 0, Width, Height);

    public static void RequestScreenshot(string file) => ScreenshotRequested?.Invoke(file);

    public static void Resize(int width, int height) => (Width, Height) = (Math.Max(1, width), Math.Max(1, height));
}
