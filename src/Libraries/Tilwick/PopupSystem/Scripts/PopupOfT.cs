/*
 * Takes a popup through opening, hiding and closing for PopupManager. Opening runs the background
 * fade, then Appear, then the strategy's animation. Closing runs the animation, then the
 * background fade, then the callbacks. Each stage starts from the callback of the one before, so
 * _isHidden and _isClosing tell a late stage what has happened since. Init and Configure must come
 * before AnimateIn, as they supply the strategy and the background.
 */
using Tilwick.Extensions;
using Tilwick.PopupSystem.Scripts.AnimationStrategy;
using Tilwick.PopupSystem.Scripts.Background;

namespace Tilwick.PopupSystem.Scripts;

public abstract class Popup<T> : Popup where T : Popup<T>
{
    private Action? _onClosed;
    private bool _shouldCloseImmediately;

    // A popup can be hidden or closed while it is still on its way in.
    private bool _isHidden;
    private bool _isClosing;

    public override void Init() => SetAnimationStrategy(new DefaultAnimationStrategy());

    public override void Clear()
    {
        Owner.Destroy();
        Background?.Owner.Destroy();
        Background = null;
    }

    public override void Configure(Action? closeCallback = null)
    {
        CloseCallback = closeCallback;
        CanvasGroup.IsInteractable = true;
        if (BaseSettings is { HasBackground: true, BackgroundPrefab: { } template })
        {
            Background = template.Instantiate(Transform.Parent).Get<BackgroundItem>();
            BringToFront(Background.Transform);
        }
    }

    public override void Close(bool closeImmediately = false)
    {
        // Kept in a field because CloseCallback takes no argument. AnimateOut reads it when the
        // manager agrees to close.
        _shouldCloseImmediately = closeImmediately;
        CloseCallback.SafeInvoke();
    }

    /// <summary>Calls back once, when the popup has closed.</summary>
    public void CloseListener(Action onClosed) => _onClosed += onClosed;

    public override void Enable() => OpenBackground(then: () =>
    {
        Appear();
        PlayOpening(then: null);
    });

    public override void Disable()
    {
        _isHidden = true;
        Owner.SetActive(false);
        Background?.Owner.SetActive(false);
    }

    public override void AnimateIn(Action? onOpenAnimationEnded = null) => OpenBackground(then: () =>
    {
        // Right over its background, so that it does not cover a popup that was opened during the fade.
        BringToFront(Transform);
        if (Background is not null)
            Transform.SiblingIndex = Background.Transform.SiblingIndex + 1;
        Appear();
        OnOpenBegan();
        PlayOpening(then: OnOpened + onOpenAnimationEnded);
    });

    public override void AnimateOut(Action? onCloseAnimationEnded = null)
    {
        // From here on UnlessClosing drops the opening steps that are still pending, so none can
        // switch the popup on again.
        _isClosing = true;
        OnCloseBegan();
        // The manager's callback runs first and calls Clear, so OnClosed and the listeners run
        // after destruction has been requested.
        var finish = onCloseAnimationEnded + OnClosed;
        if (_shouldCloseImmediately)
        {
            _shouldCloseImmediately = false;
            Background?.Clear();
            Owner.SetActive(false);
            finish();
            return;
        }

        CanvasGroup.IsInteractable = false;
        AnimationStrategy.PerformCloseAnimation(this, () =>
        {
            Owner.SetActive(false);
            CanvasGroup.IsInteractable = true;
            if (Background is null)
                finish();
            else
                Background.Close(finish);
        });
    }

    protected override void OnClosed()
    {
        base.OnClosed();
        _onClosed.SafeInvoke();
        _onClosed = null;
    }

    private static void BringToFront(Transform piece) => piece.SiblingIndex = int.MaxValue;

    private void OpenBackground(Action then)
    {
        // Lowered at the start of each opening. A Disable during the background fade raises it
        // again, and Appear then leaves the popup off.
        _isHidden = false;
        if (Background is null)
        {
            then();
            return;
        }

        Background.Owner.SetActive(true);
        Background.Open(OnBackgroundClicked, UnlessClosing(then));
    }

    private void OnBackgroundClicked()
    {
        if (BaseSettings.BackgroundClosable)
            Close();
    }

    private void Appear()
    {
        Owner.SetActive(!_isHidden);
        // No input until the opening animation ends, when PlayOpening allows it again.
        CanvasGroup.IsInteractable = false;
    }

    private void PlayOpening(Action? then) => AnimationStrategy.PerformOpenAnimation(this, UnlessClosing(() =>
    {
        CanvasGroup.IsInteractable = true;
        then.SafeInvoke();
    }));

    /// <summary>
    /// The test runs when the step is due, not when it is wrapped, so a close that began in between
    /// counts.
    /// </summary>
    private Action UnlessClosing(Action step) => () =>
    {
        if (!_isClosing)
            step();
    };
}
