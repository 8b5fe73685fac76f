/*
 * Fades the popup while its scale moves between destinationScale and 1. Both tweens take equally
 * long, so the callback hangs on the scaling alone.
 */
namespace Tilwick.PopupSystem.Scripts.AnimationStrategy;

/// <summary>Fades, with a hint of growing.</summary>
public sealed class SubtleAnimationStrategy(
    float openAnimDuration = 0.3f, float closeAnimDuration = 0.15f, float destinationScale = 0.95f) : IAnimationStrategy
{
    public void PerformOpenAnimation(Popup popup, Action? onOpenAnimationEnded)
    {
        popup.CanvasGroup.Alpha = 0;
        popup.CanvasGroup.FadeTo(1, openAnimDuration);
        // With the defaults it grows from 0.95 to 1 in 0.3 seconds, and shrinks back in 0.15.
        popup.Transform.LocalScale = new Vector3(destinationScale);
        popup.Transform.ScaleTo(1, openAnimDuration).Then(onOpenAnimationEnded);
    }

    public void PerformCloseAnimation(Popup popup, Action? onCloseAnimationEnded)
    {
        popup.CanvasGroup.FadeTo(0, closeAnimDuration);
        popup.Transform.ScaleTo(destinationScale, closeAnimDuration).Then(onCloseAnimationEnded);
    }
}
