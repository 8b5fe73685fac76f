using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Tarrowin.Desktop;

/// <summary>Opens the process's one window, still hidden, with its OpenGL 3.3 context.</summary>
internal static unsafe class GlContext
{
    public const string NoDisplay = "There is no display to open a window on; start Tarrowin from a desktop, or set DISPLAY.";
    public const string NoOpenGl = "Tarrowin needs OpenGL 3.3; install or update the graphics driver.";

    public static void Open(int width, int height, ConfigFlags flags = 0)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnWarning);
        Raylib.SetConfigFlags(flags | ConfigFlags.HiddenWindow);
        Raylib.InitWindow(width, height, Product.Name);
        Gl.Load();
    }

    // Raylib carries on after these two failures and crashes, and no exception can cross its frames. This is the last way out.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnWarning(int level, sbyte* format, sbyte* arguments)
    {
        var text = new string(format);
        if (text.Contains("Failed to initialize GLFW"))
            Environment.Exit(Program.Refuse(NoDisplay));
        if (text.Contains("Failed to initialize Window"))
            Environment.Exit(Program.Refuse(NoOpenGl));
    }
}
