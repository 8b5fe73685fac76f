using System.Diagnostics;
using Raylib_cs;

namespace Tarrowin.Desktop;

/// <summary>The window that a person plays in. It stays hidden until <see cref="Run"/>.</summary>
internal sealed unsafe class GameWindow
{
    // The rest is left for the title bar and the task bar.
    private const float ShareOfMonitor = 0.88f;
    private const int SmallestWidth = 180;
    private const int SmallestHeight = 320;

    private readonly Painter _painter;
    private Letterbox _box;
    private string? _screenshotFile;
    private IDisposable? _minimised;

    /// <param name="size">Null for as large as fits the monitor.</param>
    /// <param name="icon">The window's icon, which is drawn while the window opens.</param>
    public GameWindow(WindowSize? size, Texture icon)
    {
        // The first picture that is read wakes the SVG library up, which takes about as long as opening the window.
        var drawingIcon = Task.Run(() => icon.Pixels);

        // Elsewhere a window is measured in real pixels already.
        var density = OperatingSystem.IsMacOS() ? ConfigFlags.HighDpiWindow : 0;
        var (width, height) = size ?? WindowSize.Usual;
        var flags = ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | ConfigFlags.VSyncHint;
        GlContext.Open(width, height, flags | density);
        if (size is null)
            FitMonitor();

        Raylib.SetWindowMinSize(SmallestWidth, SmallestHeight);
        Raylib.SetExitKey(KeyboardKey.Null);
        drawingIcon.Wait();
        icon.Read(pixels => Raylib.SetWindowIcon(new Raylib_cs.Image
        {
            Data = (void*)pixels.GetPixels(),
            Width = pixels.Width,
            Height = pixels.Height,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        }));

        _painter = new Painter();
        Display.ScreenshotRequested += file => _screenshotFile = file;
        Raylib.PollInputEvents();
        FollowWindow();
    }

    /// <summary>Plays until the window is closed or the game quits.</summary>
    public void Run()
    {
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        Action draw = Draw;
        var watch = Stopwatch.StartNew();
        var (last, due) = (TimeSpan.Zero, TimeSpan.Zero);
        while (!App.HasQuit && !Raylib.WindowShouldClose())
        {
            WindowInput.Poll(_box);
            FollowWindow();

            var now = watch.Elapsed;
            GameLoop.Step((float)(now - last).TotalSeconds, _minimised is null ? draw : null);
            last = now;

            due += TimeSpan.FromSeconds(1.0 / Math.Max(1, App.TargetFrameRate));
            var spare = due - watch.Elapsed;
            if (spare > TimeSpan.Zero)
                Thread.Sleep(spare);
            else
                due -= spare;
        }
        App.Quit();
    }

    private static void FitMonitor()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var box = Letterbox.In((int)room.X, (int)(room.Y * ShareOfMonitor));
        if (box.Width < SmallestWidth)
            return;

        var corner = Raylib.GetMonitorPosition(monitor) + (room - new Vector2(box.Width, box.Height)) / 2;
        Raylib.SetWindowSize(box.Width, box.Height);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }

    private void FollowWindow()
    {
        if (Raylib.IsWindowMinimized())
        {
            _minimised ??= App.Pause();
            return;
        }

        _minimised?.Dispose();
        _minimised = null;
        _box = Letterbox.In(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        Display.Resize(_box.Width, _box.Height);
    }

    private void Draw()
    {
        _painter.Paint();
        if (Interlocked.Exchange(ref _screenshotFile, null) is { } file)
            Screenshot.Write(_painter.ReadPicture(), file);
        _painter.Show(_box);
        Raylib.SwapScreenBuffer();
    }
}
