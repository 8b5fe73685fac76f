using System.Runtime.InteropServices;

namespace Tarrowin.Desktop;

/// <summary>
/// Raylib only tells how the button stands after a frame's events, so a tap on a touchpad, whose press and release come together,
/// would be lost. Under X11 the events are therefore read while they still wait in the queue.
/// </summary>
internal static unsafe class WaitingClicks
{
    private const int ButtonPress = 4;
    private const int ButtonRelease = 5;
    private const int LeftButton = 1;

    private static readonly List<(bool IsDown, Vector2 Position)> Found = [];

    /// <summary>The left button's presses and releases, at window points. They stay in the queue.</summary>
    public static List<(bool IsDown, Vector2 Position)> Peek()
    {
        Found.Clear();
        if (OperatingSystem.IsLinux() && glXGetCurrentDisplay() is not 0 and var display)
        {
            ButtonEvent unused;
            XCheckIfEvent(display, &unused, &Note, 0);
        }
        return Found;
    }

    [UnmanagedCallersOnly]
    private static int Note(nint display, ButtonEvent* waiting, nint argument)
    {
        if (waiting->Type is ButtonPress or ButtonRelease && waiting->Button == LeftButton)
            Found.Add((waiting->Type == ButtonPress, new Vector2(waiting->X, waiting->Y)));
        return 0;
    }

    [DllImport("libGL.so.1")]
    private static extern nint glXGetCurrentDisplay();

    [DllImport("libX11.so.6")]
    private static extern int XCheckIfEvent(
        nint display, ButtonEvent* taken, delegate* unmanaged<nint, ButtonEvent*, nint, int> shouldTake, nint argument);

    [StructLayout(LayoutKind.Explicit, Size = 192)]
    private struct ButtonEvent
    {
        [FieldOffset(0)] public int Type;
        [FieldOffset(64)] public int X;
        [FieldOffset(68)] public int Y;
        [FieldOffset(84)] public int Button;
    }
}
