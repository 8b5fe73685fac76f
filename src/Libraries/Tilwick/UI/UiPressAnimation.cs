/*
 * Shrinks the object to a share of its waking scale on a press and restores it on release.
 * UiLoopAnimation writes the same scale, so it is stopped on the press and played again when the
 * spring back ends.
 */
namespace Tilwick.UI;

/// <summary>Shrinks under the finger and springs back. A pulse on the same object rests meanwhile.</summary>
public sealed class UiPressAnimation : Component, IPressHandler, IReleaseHandler
{
    internal float _downScaleMultiplier = 0.85f;
    internal float _downDuration = 0.15f;
    internal float _upDuration = 0.3f;
    internal Ease _downEase = Ease.OutSine;
    internal Ease _upEase = Ease.OutBack;

    private Vector3 _initialLocalScale;
    private Tween? _tween;
    private UiLoopAnimation? _loopAnimation;

    protected override void OnWake()
    {
        _initialLocalScale = Transform.LocalScale;
        _loopAnimation = Find<UiLoopAnimation>();
    }

    protected override void OnDisable()
    {
        _tween?.Stop();
        Transform.LocalScale = _initialLocalScale;
    }

    public void OnUiPress(UiPointer pointer)
    {
        // This also resets the scale, so the shrink starts from the waking size.
        _loopAnimation?.Stop();
        _tween?.Stop();
        _tween = Transform.ScaleTo(_initialLocalScale * _downScaleMultiplier, _downDuration).Eased(_downEase);
    }

    public void OnUiRelease(UiPointer pointer)
    {
        // A quick tap can end before the shrink does.
        _tween?.Stop();
        _tween = Transform.ScaleTo(_initialLocalScale, _upDuration)
            .Eased(_upEase)
            .Then(() => _loopAnimation?.Play(shouldUseDelay: false));
    }
}
