namespace Tarrowin.Engine;

/// <summary>Makes its whole rectangle clickable.</summary>
public sealed class Button : Control
{
    public Signal Clicked { get; } = new();

    private protected override void OnClicked() => Clicked.Raise();
}
