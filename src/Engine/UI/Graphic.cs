namespace Tarrowin.Engine;

/// <summary>Something that is drawn in a UI rectangle. An object has at most one.</summary>
public abstract class Graphic : UiComponent
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Whether a press on it stops here, as on a card or a dimmer. A pointer handler always stops it.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Whether any of it would be in a picture taken now, leaving aside what may be drawn over it.</summary>
    public bool IsVisible => IsEnabled && Color.A > 0 && Rect.IsVisible;

    internal abstract void Draw(in UiBrush brush);
}
