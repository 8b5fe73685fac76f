namespace Tarrowin.Engine;

/// <summary>Turns the finger into presses, clicks and drags on the UI, and holds it while a modal canvas is up.</summary>
internal static class UiInput
{
    /// <summary>How far the finger moves before it drags, as a share of the screen's width.</summary>
    private const float DragThreshold = 0.02f;

    private static Canvas? _modal;
    private static IDisposable? _capture;

    private static UiRect? _touched;
    private static UiRect? _pressed;
    private static UiRect? _clickable;
    private static UiRect? _draggable;
    private static bool _isDragging;
    private static Vector2 _start;
    private static Vector2 _previous;

    /// <summary>Comes before the pointer is read, so that the game never sees a press that is meant for a modal screen.</summary>
    public static void SettleModality()
    {
        _modal = null;
        foreach (var canvas in Canvas.Shown)
        {
            if (canvas.HoldsPointer)
                _modal = canvas;
        }

        if (_modal is not null)
        {
            _capture ??= Pointer.Capture();
            return;
        }

        _capture?.Dispose();
        _capture = null;
    }

    /// <summary>Comes straight after the pointer is read, so that physics steps know it too.</summary>
    public static void Look() => Pointer.IsOverUi =
        Pointer.Raw is { IsHeld: true } or { WentUp: true } && Raycaster.Pick(Pointer.Raw.Position) is not null;

    public static void Update()
    {
        var touch = Pointer.Raw;
        var pointer = new UiPointer(touch.Position, touch.WentDown ? Vector2.Zero : touch.Position - _previous);
        _previous = touch.Position;

        if (touch.WentDown)
            Begin(pointer);
        else if (_touched is null)
            return;
        else if (IsBehindModal(_touched))
            End(pointer, mayClick: false);
        else if (touch.IsHeld)
            Drag(pointer);
        else
            End(pointer, mayClick: true);
    }

    /// <summary>The nearest rectangle, from this one upwards, that has a handler of this kind.</summary>
    public static UiRect? Nearest<T>(UiRect? rect) where T : class, IUiHandler =>
        rect is null || rect.Enabled<T>() is not null ? rect : Nearest<T>(rect.ParentRect);

    private static void Begin(UiPointer pointer)
    {
        _start = pointer.Position;
        _touched = Raycaster.Pick(pointer.Position);
        _pressed = Nearest<IPressHandler>(_touched) ?? Nearest<IReleaseHandler>(_touched);
        _clickable = Nearest<IClickHandler>(_touched);
        _draggable = Nearest<IDragHandler>(_touched);
        Send<IPressHandler>(_pressed, pointer, static (handler, at) => handler.OnUiPress(at));
    }

    private static void Drag(UiPointer pointer)
    {
        if (!_isDragging && _draggable is not null && Vector2.Distance(_start, pointer.Position) > DragThreshold * Display.Width)
        {
            // The content catches up with the finger, and the button under it is let go without a click.
            pointer = pointer with { Delta = pointer.Position - _start };
            (_isDragging, _clickable) = (true, null);
            if (_pressed != _draggable)
                Release(pointer);
        }

        if (_isDragging)
            Send<IDragHandler>(_draggable, pointer, static (handler, at) => handler.OnUiDrag(at));
    }

    private static void End(UiPointer pointer, bool mayClick)
    {
        var isClick = mayClick && Nearest<IClickHandler>(Raycaster.Pick(pointer.Position)) == _clickable;
        Release(pointer);
        if (isClick)
            Send<IClickHandler>(_clickable, pointer, static (handler, at) => handler.OnUiClick(at));
        if (_isDragging)
            Send<IDragHandler>(_draggable, pointer, static (handler, at) => handler.OnUiDragEnd(at));
        (_touched, _clickable, _draggable, _isDragging) = (null, null, null, false);
    }

    private static void Release(UiPointer pointer)
    {
        Send<IReleaseHandler>(_pressed, pointer, static (handler, at) => handler.OnUiRelease(at));
        _pressed = null;
    }

    private static bool IsBehindModal(UiRect rect) =>
        _modal is not null && Canvas.Shown.IndexOf(rect.Canvas!) < Canvas.Shown.IndexOf(_modal);

    private static void Send<T>(UiRect? target, UiPointer pointer, Action<T, UiPointer> call)
    {
        for (var i = 0; i < target?.Owner.Components.Count; i++)
        {
            if (target.Owner.Components[i] is { IsRunning: true } and T handler)
                GameLog.Guard(static message => message.call(message.handler, message.pointer), (call, handler, pointer));
        }
    }
}
