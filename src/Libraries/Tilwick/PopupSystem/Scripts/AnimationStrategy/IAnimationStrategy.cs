/*
 * How a popup appears and disappears. Popup<T> goes on only when called back.
 */
namespace Tilwick.PopupSystem.Scripts.AnimationStrategy;

public interface IAnimationStrategy
{
    void PerformOpenAnimation(Popup popup, Action? onOpenAnimationEnded);

    void PerformCloseAnimation(Popup popup, Action? onCloseAnimationEnded);
}
