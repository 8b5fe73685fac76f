/*
 * Turns mouse state into Finger calls and key state into Keyboard calls, reporting the waiting
 * clicks before the fresh mouse state.
 */
using Raylib_cs;

namespace Tarrowin.Desktop;

/// <summary>Feeds the mouse and the keys to the game.</summary>
internal static class WindowInput
{
    /// <summary>
    /// Each Key name must also be a KeyboardKey name, or Enum.Parse throws.
    /// </summary>
    private static readonly Dictionary<KeyboardKey, Key> Keys =
        Enum.GetValues<Key>().ToDictionary(key => Enum.Parse<KeyboardKey>($"{key}"));

    public static void Poll(Letterbox box)
    {
        foreach (var (isDown, position) in WaitingClicks.Peek())
            Report(isDown, position, box);

        Raylib.PollInputEvents();
        Report(Raylib.IsMouseButtonDown(MouseButton.Left), Raylib.GetMousePosition(), box);

        for (var code = Raylib.GetKeyPressed(); code != 0; code = Raylib.GetKeyPressed())
        {
            if (Keys.TryGetValue((KeyboardKey)code, out var key))
                Keyboard.Press(key);
        }

        foreach (var (code, key) in Keys)
            Keyboard.SetHeld(key, Raylib.IsKeyDown(code));
    }

    private static void Report(bool isDown, Vector2 windowPoint, Letterbox box)
    {
        // Scales by render over screen height: with 1920 over 960, (100, 200) becomes (200, 400).
        // Max avoids dividing by zero.
        var pixel = windowPoint * Raylib.GetRenderHeight() / Math.Max(1, Raylib.GetScreenHeight());
        // Flips y to count upwards: 400 becomes 1520, less box.Bottom.
        var position = new Vector2(pixel.X - box.Left, Raylib.GetRenderHeight() - pixel.Y - box.Bottom);
        if (isDown && !Finger.IsDown)
            Finger.Press(position);
        else
            Finger.MoveTo(position);
        // Comes after MoveTo, so the finger lifts at the latest position.
        if (!isDown)
            Finger.Release();
    }
}
