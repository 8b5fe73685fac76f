using Tilwick.PopupSystem.Scripts.AnimationStrategy;
using Tilwick.PopupSystem.Scripts.Background;

namespace Tilwick.PopupSystem.Scripts;

/// <summary>A panel as the <see cref="PopupManager"/> sees it. Concrete ones derive from <see cref="Popup{T}"/>.</summary>
public abstract class Popup : Component
{
    internal Settings _baseSettings = new();

    protected Action? CloseCallback;
    protected BackgroundItem? Background;
    protected IAnimationStrategy AnimationStrategy = null!;

    private UiGroup? _canvasGroup;

    public Settings BaseSettings => _baseSettings;
    public UiGroup CanvasGroup => _canvasGroup ??= Owner.GetInChildren<UiGroup>(includeInactive: true);

    public abstract void Init();

    /// <summary>Destroys it, with its background.</summary>
    public abstract void Clear();

    public abstract void Configure(Action? closeCallback = null);

    /// <summary>Asks the manager to close it.</summary>
    public abstract void Close(bool closeImmediately = false);

    /// <summary>Brings it back from hiding, without the open hooks.</summary>
    public abstract void Enable();

    public abstract void Disable();

    public abstract void AnimateIn(Action? onOpenAnimationEnded = null);

    public abstract void AnimateOut(Action? onCloseAnimationEnded = null);

    protected virtual void OnOpened() { }

    protected virtual void OnOpenBegan() { }

    protected virtual void OnClosed() { }

    protected virtual void OnCloseBegan() { }

    protected void SetAnimationStrategy(IAnimationStrategy strategy) => AnimationStrategy = strategy;
}
