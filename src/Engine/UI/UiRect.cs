namespace Tarrowin.Engine;

/// <summary>
/// The transform of a UI object: a rectangle in canvas units, y up, hung from two anchor points of its parent's rectangle.
/// Its world position is in canvas units too; <see cref="ScreenPosition"/> and <see cref="ScreenRect"/> are in pixels.
/// </summary>
public sealed class UiRect : Transform
{
    private Vector2 _anchorMin = Anchor.Center;
    private Vector2 _anchorMax = Anchor.Center;
    private Vector2 _pivot = Anchor.Center;
    private Vector2 _sizeDelta = new(100);
    private Vector2 _anchoredPosition;

    private UiRect() { }

    /// <summary>The lower left anchor, from (0, 0) at the parent's bottom left to (1, 1).</summary>
    public Vector2 AnchorMin { get => _anchorMin; set => Change(ref _anchorMin, value); }

    public Vector2 AnchorMax { get => _anchorMax; set => Change(ref _anchorMax, value); }

    /// <summary>The point of its own that it is placed, turned and scaled by.</summary>
    public Vector2 Pivot { get => _pivot; set => Change(ref _pivot, value); }

    /// <summary>How much larger it is than the space between its anchors. With the anchors together, that is its size.</summary>
    public Vector2 SizeDelta { get => _sizeDelta; set => Change(ref _sizeDelta, value); }

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition { get => _anchoredPosition; set => Change(ref _anchoredPosition, value); }

    public Vector2 Size
    {
        get => OwnCanvas?.Size ?? AnchorSpan + _sizeDelta;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>From the upper right anchor to the upper right corner. Setting it leaves the opposite corner in place.</summary>
    public Vector2 OffsetMax
    {
        get => _anchoredPosition + _sizeDelta * (Vector2.One - _pivot);
        set
        {
            var growth = value - OffsetMax;
            SizeDelta += growth;
            AnchoredPosition += growth * _pivot;
        }
    }

    /// <summary>The rectangle around its own pivot.</summary>
    public Rect Area
    {
        get
        {
            var size = Size;
            return new Rect(-size.X * _pivot.X, -size.Y * _pivot.Y, size.X, size.Y);
        }
    }

    public override Vector3 LocalPosition
    {
        get => new(AnchorPoint + _anchoredPosition, 0);
        set => AnchoredPosition = value.XY() - AnchorPoint;
    }

    /// <summary>The pivot, in screen pixels. Set it to pin a hint to something in the world.</summary>
    public Vector2 ScreenPosition
    {
        get => ToScreen(Vector2.Zero);
        set => LocalPosition = new Vector3(ParentRect?.FromScreen(value) ?? value, 0);
    }

    /// <summary>The upright box around it, in screen pixels.</summary>
    public Rect ScreenRect
    {
        get
        {
            var (matrix, area) = (ScreenMatrix, Area);
            var center = Vector2.Transform(area.Center, matrix);
            var reach = (Vector2.Abs(matrix.X) * area.Width + Vector2.Abs(matrix.Y) * area.Height) / 2;
            return Rect.Between(center - reach, center + reach);
        }
    }

    /// <summary>The part of <see cref="ScreenRect"/> that the screen and the masks around it let through.</summary>
    public Rect VisibleRect => ScreenRect.Intersection(Window);

    /// <summary>On an enabled canvas, active, not faded out, and at least partly in view.</summary>
    public bool IsVisible =>
        Owner.IsActive && Canvas is { IsRunning: true } && Alpha > 0 && VisibleRect is { Width: > 0, Height: > 0 };

    public Canvas? Canvas => OwnCanvas ?? ParentRect?.Canvas;

    /// <summary>Null at a canvas: it belongs to the screen, whatever it hangs under.</summary>
    internal UiRect? ParentRect => OwnCanvas is null ? Parent as UiRect : null;

    internal float OwnAlpha =>
        (Enabled<UiGroup>()?.Alpha ?? 1) * (Enabled<Control>() is { IsInteractable: false } control ? control.DisabledAlpha : 1);

    internal bool IsInInteractableGroups =>
        Enabled<UiGroup>() is not { IsInteractable: false } && (ParentRect?.IsInInteractableGroups ?? true);

    /// <summary>Into the parent's units, or for a canvas into screen pixels.</summary>
    internal Matrix3x2 ToParent
    {
        get
        {
            var scale = Matrix3x2.CreateScale(LocalScale.XY());
            if (OwnCanvas is { } canvas)
                return scale * Matrix3x2.CreateScale(canvas.Scale) * Matrix3x2.CreateTranslation(Display.Size * _pivot);

            var (right, up, place) = (LocalRotation * Vector3.UnitX, LocalRotation * Vector3.UnitY, LocalPosition);
            return scale * new Matrix3x2(right.X, right.Y, up.X, up.Y, place.X, place.Y);
        }
    }

    private Canvas? OwnCanvas => Owner.Find<Canvas>();

    private Vector2 AnchorSpan => _anchorMin == _anchorMax ? default : (ParentRect?.Size ?? default) * (_anchorMax - _anchorMin);

    private Vector2 AnchorPoint =>
        ParentRect is { } parent ? parent.Size * (_anchorMin + (_anchorMax - _anchorMin) * _pivot - parent._pivot) : default;

    private Matrix3x2 ScreenMatrix => ToParent * (ParentRect?.ScreenMatrix ?? Matrix3x2.Identity);

    private float Alpha => OwnAlpha * (ParentRect?.Alpha ?? 1);

    private Rect Window => ParentRect switch
    {
        null => Rect.Between(Vector2.Zero, Display.Size),
        var parent => parent.Enabled<Mask>() is null ? parent.Window : parent.VisibleRect,
    };

    /// <summary>A dormant object with a rectangle for its transform: 100 units square, in the middle of its parent.</summary>
    public static SceneObject Create(string name) => new(name, new UiRect());

    public Vector2 ToScreen(Vector2 localPoint) => Vector2.Transform(localPoint, ScreenMatrix);

    public Vector2 FromScreen(Vector2 screenPoint) =>
        Matrix3x2.Invert(ScreenMatrix, out var inverse) ? Vector2.Transform(screenPoint, inverse) : Vector2.Zero;

    public bool Contains(Vector2 screenPoint) =>
        Matrix3x2.Invert(ScreenMatrix, out var inverse) && Area.Contains(Vector2.Transform(screenPoint, inverse));

    /// <summary>The first enabled component of this kind on the object.</summary>
    internal T? Enabled<T>() where T : class
    {
        var components = Owner.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is T match && components[i] is { IsEnabled: true, WasDestroyedAlone: false })
                return match;
        }

        return null;
    }

    /// <summary>The child at this index, if it is switched on and belongs to the same canvas.</summary>
    internal UiRect? ShownChild(int index) =>
        ChildList[index] is UiRect { Owner: { IsActiveSelf: true, IsAlive: true }, OwnCanvas: null } child ? child : null;

    private void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting == value)
            return;

        setting = value;
        MarkStale();
    }
}
