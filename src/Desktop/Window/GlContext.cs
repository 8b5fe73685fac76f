using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Tarrowin.Desktop;

/// <summary>Opens the process's one window, still hidden, with its OpenGL 3.3 context.</summary>
internal static unsafe class GlContext
{
    private const string NoDisplay = "There is no display to open a window on; start Tarrowin from a desktop, or set DISPLAY.";
    private const string NoOpenGl = "Tarrowin needs OpenGL 3.3; install or update the graphics driver.";

    /// <summary>GLFW's codes for a missing API, version and pixel format.</summary>
    private static readonly int[] NoContextErrors = [0x10006, 0x10007, 0x10009];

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
        if (Raylib.IsWindowReady())
            return;

        var text = Logging.GetLogMessage((nint)format, (nint)arguments);
        if (text.Contains("Failed to initialize GLFW"))
            Environment.Exit(Program.Refuse(NoDisplay));
        if (NoContextErrors.Any(code => text.StartsWith($"GLFW: Error: {code} ")))
            Environment.Exit(Program.Refuse(NoOpenGl));
    }
}
