namespace Tarrowin.Engine;

/// <summary>Where the window, or a scripted player, feeds the pointer. Points are pixels from the bottom left.</summary>
public static class Finger
{
    private static readonly Queue<(bool IsDown, Vector2 Position)> Reports = [];
    private static Vector2 _position;

    /// <summary>As last reported, which the game may not have seen yet.</summary>
    public static bool IsDown { get; private set; }

    public static void Press(Vector2 position) => Report(isDown: true, position);

    /// <summary>A finger in the air has no position, so this does nothing between presses.</summary>
    public static void MoveTo(Vector2 position)
    {
        if (IsDown)
            Report(isDown: true, position);
    }

    public static void Release()
    {
        if (IsDown)
            Report(isDown: false, _position);
    }

    /// <summary>Takes reports up to the first press or release; the rest wait, so that no click is lost however short.</summary>
    internal static Touch Read(Touch last)
    {
        var (isDown, position) = (last.IsHeld, last.Position);
        while (isDown == last.IsHeld && Reports.TryDequeue(out var report))
            (isDown, position) = report;
        return last.Next(isDown, position);
    }

    private static void Report(bool isDown, Vector2 position)
    {
        IsDown = isDown;
        _position = Vector2.Clamp(position, Vector2.Zero, Display.Size);
        Reports.Enqueue((isDown, _position));
    }
}
