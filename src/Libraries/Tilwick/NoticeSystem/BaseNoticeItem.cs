/*
 * Base of the notice that NoticeManager shows. Subclasses supply the animations and invoke the
 * matching callback when each one ends. Listeners add up until RemoveAllListeners drops them, so
 * an item that is reused must drop them between showings.
 */
namespace Tilwick.NoticeSystem;

public abstract class BaseNoticeItem : Component
{
    protected Action? OnAnimateInCompleted;
    protected Action? OnAnimateOutCompleted;

    private UiRect? _rectTransform;

    public UiRect RectTransform => _rectTransform ??= Owner.Rect;

    public abstract void Setup(string message, NoticeType noticeType);

    public abstract void Clear();

    public abstract void AnimateIn();

    public abstract void AnimateOut();

    public void AnimateInListener(Action onComplete) => OnAnimateInCompleted += onComplete;

    public void AnimateOutListener(Action onComplete) => OnAnimateOutCompleted += onComplete;

    public void RemoveAllListeners() => OnAnimateInCompleted = OnAnimateOutCompleted = null;
}
