namespace ComputerLevel.Logic;

/// <summary>A key that sinks under the finger, and fires when the finger is lifted from it.</summary>
public class BaseComputerButton : Component
{
    private const float RiseSeconds = 0.2f;

    internal float _downAmount = 0.125f;
    internal readonly Signal _onMouseClick = new();
    private float _initialPosY;

    protected override void OnStart() => _initialPosY = Transform.Position.Y;

    protected override void OnPointerPress()
    {
        // Pressed again while still rising, it would otherwise come up under the finger.
        Transform.StopTweens();
        Transform.Position = Transform.Position.But(y: _initialPosY - _downAmount);
    }

    protected override void OnPointerRelease()
    {
        Transform.StopTweens();
        Transform.MoveTo(Axis.Y, _initialPosY, RiseSeconds);
    }

    protected override void OnPointerClick()
    {
        _onMouseClick.Raise();
        MouseClickOperations();
    }

    protected virtual void MouseClickOperations() => Haptics.Play(Haptic.Vibration);
}
