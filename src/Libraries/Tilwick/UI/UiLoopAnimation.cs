/*
 * Scales its object up from its waking size and back without end. By default a scale of 1 goes to
 * 1.125 in 0.75 seconds. UiPressAnimation stops it and plays it again.
 */
namespace Tilwick.UI;

/// <summary>Makes its object pulse for as long as it is enabled.</summary>
public sealed class UiLoopAnimation : Component
{
    internal float _scaleMultiplier = 1.125f;
    internal Ease _ease = Ease.InOutBack;
    internal float _duration = 0.75f;
    internal float _delay;
    internal UiPressAnimation? _pressAnimation;

    private Vector3 _initialLocalScale;
    private Tween? _tween;

    protected override void OnWake() => _initialLocalScale = Transform.LocalScale;

    protected override void OnEnable() => Play();

    protected override void OnDisable() => Stop();

    public void Play(bool shouldUseDelay = true)
    {
        _tween?.Stop();
        // Measured from the waking scale, so repeated plays do not add up.
        _tween = Transform.ScaleTo(_initialLocalScale * _scaleMultiplier, _duration)
            .Eased(_ease)
            .Delayed(shouldUseDelay ? _delay : 0)
            .Forever(yoYo: true);
    }

    public void Stop()
    {
        _tween?.Stop();
        // The tween may have stopped midway, so the size is put back.
        Transform.LocalScale = _initialLocalScale;
    }
}
