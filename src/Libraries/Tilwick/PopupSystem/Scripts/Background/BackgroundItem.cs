namespace Tilwick.PopupSystem.Scripts.Background;

/// <summary>What lies behind a popup and takes the clicks that miss it.</summary>
public abstract class BackgroundItem : Component, IClickHandler
{
    protected Action? CloseCallback;

    public abstract void Setup();

    public abstract void Clear();

    public abstract void Open(Action? closeCallback, Action? onOpened);

    public abstract void Close(Action? onClosed);

    public abstract void OnPointerClick(UiPointer eventData);

    void IClickHandler.OnUiClick(UiPointer pointer) => OnPointerClick(pointer);
}
