namespace Tarrowin.Engine;

public enum Key
{
    Space,
    Q,
    W,
    E,
    R,
    T,
    Y,
    F1,
}

/// <summary>Development keys. The game is made for a finger, so they reach it only when switched on.</summary>
public static class Keyboard
{
    private static int _reported;
    private static int _pressedInFrame;
    private static int _held;

    public static bool IsEnabled { get; set; }

    public static bool WentDown(Key key) => IsEnabled && WentDownRaw(key);

    public static bool IsHeld(Key key) => IsEnabled && (_held & (1 << (int)key)) != 0;

    /// <summary>For the debug panel, which can be unlocked without the development keys.</summary>
    public static bool WentDownRaw(Key key) => (_pressedInFrame & (1 << (int)key)) != 0;

    /// <summary>Where the window reports a key; the next frame sees it.</summary>
    public static void Press(Key key) => _reported |= 1 << (int)key;

    public static void SetHeld(Key key, bool isHeld) => _held = isHeld ? _held | 1 << (int)key : _held & ~(1 << (int)key);

    internal static void BeginFrame() => (_pressedInFrame, _reported) = (_reported, 0);
}
