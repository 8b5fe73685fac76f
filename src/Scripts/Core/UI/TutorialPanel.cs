/// <summary>An overlay that goes away under a press, once there has been time to read it.</summary>
public sealed class TutorialPanel : Component
{
    private const float Delay = 2;

    private float _enableTime;

    protected override void OnEnable() => _enableTime = Clock.UnscaledTime;

    protected override void OnFrame()
    {
        if (Clock.UnscaledTime - _enableTime > Delay && Pointer.IsHeld)
            Owner.SetActive(false);
    }
}
