namespace Tarrowin.Engine;

/// <summary>The way in which an image grows as its fill goes from 0 to 1.</summary>
public enum FillDirection
{
    Right,
    Left,
    Up,
    Down,

    /// <summary>Like a clock's hand, from the top.</summary>
    Clockwise,
}
