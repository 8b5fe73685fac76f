/*
 * Triggers the printer's opening and closing animations and calls back after fixed times. The
 * callbacks run on timers and do not watch the animator, so the durations here must be kept in
 * step with the animations.
 */
using Core.Controllers;

namespace PrinterLevel.View;

public sealed class PrinterAnimationView : Component
{
    public static readonly int OpenKey = Animator.IdOf("Open");
    public static readonly int CloseKey = Animator.IdOf("Close");

    private const float RattleDelay = 0.75f;
    private const float OpenSeconds = 2.5f;
    private const float CloseSeconds = 0.75f;

    internal Animator _animator = null!;

    public void PlayOpen(Action? onComplete)
    {
        _animator.SetTrigger(OpenKey);
        LevelScope.After(RattleDelay, () => Haptics.Play(Haptic.Failure));
        // Unscaled, so a changed time scale does not shift the callback.
        Tween.After(OpenSeconds, onComplete).Unscaled().TiedToLevel();
    }

    public void PlayClose(Action? onComplete)
    {
        _animator.SetTrigger(CloseKey);
        Tween.After(CloseSeconds, onComplete).Unscaled().TiedToLevel();
    }
}
