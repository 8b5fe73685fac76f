/*
 * Opens and closes without animation. The callback runs at once, so the popup's next step is done
 * before the call returns.
 */
using Tilwick.Extensions;

namespace Tilwick.PopupSystem.Scripts.AnimationStrategy;

public sealed class InstantPopupAnimation : IAnimationStrategy
{
    public void PerformOpenAnimation(Popup popup, Action? onOpenAnimationEnded) => onOpenAnimationEnded.SafeInvoke();

    public void PerformCloseAnimation(Popup popup, Action? onCloseAnimationEnded) => onCloseAnimationEnded.SafeInvoke();
}
