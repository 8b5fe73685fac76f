namespace Tarrowin.Engine;

/// <summary>The finger as one listener sees it at one moment. Down and up never fall together.</summary>
public readonly record struct Touch(Vector2 Position, bool IsHeld, bool WentDown, bool WentUp)
{
    internal Touch Next(bool isHeld, Vector2 position) => new(position, isHeld, isHeld && !IsHeld, !isHeld && IsHeld);
}
