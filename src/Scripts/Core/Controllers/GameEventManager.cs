/// <summary>
/// Passes a color change on to the current subscribers, if any.
/// </summary>
public static class GameEventManager
{
    public delegate void ColorEvent(bool nextColor);

    public static ColorEvent? OnColorChanged;

    public static void ColorChanged(bool nextColor) => OnColorChanged?.Invoke(nextColor);
}
