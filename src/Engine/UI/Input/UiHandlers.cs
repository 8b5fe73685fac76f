namespace Tarrowin.Engine;

/// <summary>Where a touch on the UI is, and how far it has moved since the last frame, in screen pixels.</summary>
public readonly record struct UiPointer(Vector2 Position, Vector2 Delta);

/// <summary>
/// A component that takes touches on its rectangle and on its children's. Of each kind of handler, the nearest object at or
/// above the touched one gets the call, on all its enabled components.
/// </summary>
public interface IUiHandler;

public interface IPressHandler : IUiHandler
{
    void OnUiPress(UiPointer pointer);
}

/// <summary>Hears of the end of every press that it got: the finger was lifted, or began to drag a list.</summary>
public interface IReleaseHandler : IUiHandler
{
    void OnUiRelease(UiPointer pointer);
}

/// <summary>Hears of a press and release that were both on it.</summary>
public interface IClickHandler : IUiHandler
{
    void OnUiClick(UiPointer pointer);
}

public interface IDragHandler : IUiHandler
{
    /// <summary>Called every frame from the moment the finger has clearly moved.</summary>
    void OnUiDrag(UiPointer pointer);

    void OnUiDragEnd(UiPointer pointer);
}
