namespace Tarrowin.Engine;

/// <summary>What buttons and toggles share: they can be held down, and they can be unavailable.</summary>
public abstract class Control : UiComponent, IPressHandler, IReleaseHandler, IClickHandler
{
    public bool IsInteractable { get; set; } = true;

    /// <summary>How far it fades while it is not interactable. Set it to 1 when something else shows that state.</summary>
    public float DisabledAlpha { get; set; } = 0.45f;

    public bool IsPressed { get; private set; }

    /// <summary>Whether it and every group around it are interactable.</summary>
    public bool AcceptsClicks => IsEnabled && IsInteractable && Rect.IsInInteractableGroups;

    void IPressHandler.OnUiPress(UiPointer pointer) => IsPressed = AcceptsClicks;

    void IReleaseHandler.OnUiRelease(UiPointer pointer) => IsPressed = false;

    void IClickHandler.OnUiClick(UiPointer pointer)
    {
        if (AcceptsClicks)
            OnClicked();
    }

    protected override void OnDisable() => IsPressed = false;

    private protected abstract void OnClicked();
}
