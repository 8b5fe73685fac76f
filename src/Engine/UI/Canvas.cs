using System.Runtime.InteropServices;

namespace Tarrowin.Engine;

/// <summary>
/// Draws the rectangles under it over the scene. It always covers the screen, whatever its object hangs under, and a canvas
/// inside another one is shown, sorted and pressed by itself.
/// </summary>
public sealed class Canvas : UiComponent
{
    private static readonly List<Canvas> BackToFront = [];

    private Vector2 _knownSize;

    static Canvas() => Overlay.Filling += UiDrawing.FillOverlay;

    /// <summary>A higher order is in front. Among equals, the one enabled last is.</summary>
    public int SortOrder
    {
        get;
        set
        {
            field = value;
            if (BackToFront.Remove(this))
                Enlist();
        }
    }

    /// <summary>The size that the layout was made for. On a screen of another shape, one side gets more units.</summary>
    public Vector2 ReferenceSize { get; set; } = new(1080, 1920);

    /// <summary>Always as many units high as <see cref="ReferenceSize"/>, however narrow the screen.</summary>
    public bool MatchesHeight { get; set; }

    /// <summary>While it shows anything, it keeps the pointer from the game and from the canvases behind it.</summary>
    public bool IsModal { get; set; }

    /// <summary>Screen pixels for each canvas unit.</summary>
    public float Scale => MatchesHeight
        ? Display.Height / ReferenceSize.Y
        : Math.Min(Display.Width / ReferenceSize.X, Display.Height / ReferenceSize.Y);

    public Vector2 Size => Display.Size / Scale;

    /// <summary>The enabled canvases on active objects, back to front.</summary>
    internal static ReadOnlySpan<Canvas> Shown => CollectionsMarshal.AsSpan(BackToFront);

    internal bool HoldsPointer => IsModal && ShowsAnything(Rect);

    /// <summary>World positions are cached, and have to hear when the screen changes shape.</summary>
    internal void FitScreen()
    {
        if (_knownSize != Size)
            Rect.MarkStale();
        _knownSize = Size;
    }

    protected override void OnEnable() => Enlist();

    protected override void OnDisable() => BackToFront.Remove(this);

    private static bool ShowsAnything(UiRect rect)
    {
        if (rect.Enabled<UiGroup>() is { BlocksPointer: false })
            return false;

        for (var i = 0; i < rect.Children.Count; i++)
        {
            if (rect.ShownChild(i) is { } child && ShowsAnything(child))
                return true;
        }

        return rect.Enabled<Graphic>() is not null;
    }

    private void Enlist() => BackToFront.Insert(BackToFront.FindLastIndex(other => other.SortOrder <= SortOrder) + 1, this);
}
