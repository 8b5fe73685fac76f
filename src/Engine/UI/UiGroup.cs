namespace Tarrowin.Engine;

/// <summary>Fades or switches off its object and everything under it.</summary>
public sealed class UiGroup : UiComponent
{
    public float Alpha { get; set; } = 1;

    /// <summary>While false, the buttons and toggles inside ignore presses, but still stop them.</summary>
    public bool IsInteractable { get; set; } = true;

    /// <summary>While false, presses pass through the whole group.</summary>
    public bool BlocksPointer { get; set; } = true;
}
