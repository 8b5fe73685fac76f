namespace Tarrowin.Engine;

/// <summary>A component of an object that has a <see cref="UiRect"/> for its transform.</summary>
public abstract class UiComponent : Component
{
    public UiRect Rect => Owner.Rect;
}
