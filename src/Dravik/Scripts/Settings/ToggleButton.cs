/// <summary>A switch that only reports its clicks. Moving the knob is up to whoever listens.</summary>
public sealed class ToggleButton : Component
{
    internal Image _knob = null!;
    internal Button _btn = null!;
    internal Transform _knobOnPos = null!;
    internal Transform _knobOffPos = null!;
    internal bool _state;

    public event EventHandler<EventArgs?>? OnClick;

    protected override void OnWake() => _btn.Clicked.Bind(() => OnClick?.Invoke(this, null));

    public void SetState(bool state)
    {
        if (state == _state)
            return;

        _state = state;
        _knob.Transform.Position = (state ? _knobOnPos : _knobOffPos).Position;
    }
}
