/*
 * Tweens the popup's scale between 0 and 1, and calls back when the tween ends.
 */
namespace Tilwick.PopupSystem.Scripts.AnimationStrategy;

/// <summary>Grows from nothing, and shrinks back to it.</summary>
public sealed class DefaultAnimationStrategy(float openAnimDuration = 0.25f, float closeAnimDuration = 0.25f) : IAnimationStrategy
{
    public void PerformOpenAnimation(Popup popup, Action? onOpenAnimationEnded)
    {
        // Set to zero first, so that the growth shows even when the popup was at full size.
        popup.Transform.LocalScale = Vector3.Zero;
        popup.Transform.ScaleTo(1, openAnimDuration).Then(onOpenAnimationEnded);
    }

    public void PerformCloseAnimation(Popup popup, Action? onCloseAnimationEnded) =>
        popup.Transform.ScaleTo(0, closeAnimDuration).Then(onCloseAnimationEnded);
}
