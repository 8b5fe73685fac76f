namespace Tarrowin.Engine;

/// <summary>
/// Lets a tall child be dragged up and down inside this rectangle. It glides on after a flick and springs back from either end.
/// Put a <see cref="Mask"/> beside it.
/// </summary>
public sealed class ScrollView : UiComponent, IPressHandler, IDragHandler
{
    private const float Friction = 2.5f;
    private const float Spring = 14;
    private const float GiveBeyondEnds = 0.35f;
    private const float RestingSpeed = 5;
    private const float SpeedSmoothing = 0.4f;

    private float _speed;
    private bool _isDragged;

    /// <summary>The child that moves.</summary>
    public UiRect? Content { get; set; }

    /// <summary>While false the list stands still, even in the middle of a drag.</summary>
    public bool CanScroll { get; set; } = true;

    /// <summary>1 with the top of the content showing, 0 with the bottom.</summary>
    public float NormalizedPosition
    {
        get => Range > 0 ? 1 - Offset / Range : 1;
        set => (Offset, _speed) = ((1 - value) * Range, 0);
    }

    private float Range => Content is null ? 0 : Math.Max(0, Content.Size.Y - Rect.Size.Y);

    /// <summary>How far the content's top is above the view's.</summary>
    private float Offset
    {
        get => Content is null ? 0 : Content.LocalPosition.Y + Content.Area.Max.Y - Rect.Area.Max.Y;
        set => Content?.AnchoredPosition += new Vector2(0, value - Offset);
    }

    private float Overshoot => Offset - Math.Clamp(Offset, 0, Range);

    void IPressHandler.OnUiPress(UiPointer pointer) => _speed = 0;

    void IDragHandler.OnUiDrag(UiPointer pointer)
    {
        _isDragged = true;
        var move = CanScroll ? Rect.FromScreen(pointer.Position).Y - Rect.FromScreen(pointer.Position - pointer.Delta).Y : 0;
        Offset += move * Overshoot > 0 ? move * GiveBeyondEnds : move;
        if (Clock.UnscaledDeltaTime > 0)
            _speed = float.Lerp(_speed, move / Clock.UnscaledDeltaTime, SpeedSmoothing);
    }

    void IDragHandler.OnUiDragEnd(UiPointer pointer) => _isDragged = false;

    protected override void OnDisable() => (_isDragged, _speed) = (false, 0);

    protected override void OnFrame()
    {
        if (!CanScroll)
            _speed = 0;
        if (_isDragged)
            return;

        var seconds = Clock.UnscaledDeltaTime;
        var overshoot = Overshoot;
        _speed = Math.Abs(_speed) < RestingSpeed ? 0 : _speed * MathF.Exp(-(overshoot == 0 ? Friction : Spring * 2) * seconds);
        var pull = Math.Abs(overshoot) < 0.5f ? overshoot : overshoot * (1 - MathF.Exp(-Spring * seconds));
        if (_speed != 0 || pull != 0)
            Offset += _speed * seconds - pull;
    }
}
