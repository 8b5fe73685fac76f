namespace Tarrowin.Engine;

/// <summary>Tells the row or column above how to treat this child. Without one, a child keeps its own size.</summary>
public sealed class LayoutItem : UiComponent
{
    public float? PreferredWidth { get; set; }
    public float? PreferredHeight { get; set; }

    /// <summary>Leaves the child where its anchors put it, as a background or a badge needs.</summary>
    public bool IsIgnored { get; set; }
}
