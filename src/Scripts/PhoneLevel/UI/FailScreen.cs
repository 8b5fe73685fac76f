/*
 * Brings in the wrong-number panel, the thought bubble and the retry button one after another, and
 * restarts the level when the button is clicked. Show calls back at once without animation,
 * otherwise when the last entrance is due to end. Hide deactivates the owner before it calls back,
 * so the retry begins with the screen gone.
 */
using Core.Controllers;
using PhoneLevel.Controller;

namespace PhoneLevel.UI;

/// <summary>A stranger picks up.</summary>
public sealed class FailScreen : Component
{
    private const float OffScreenY = 300;
    private const float EntrySeconds = 0.3f;
    private const float BubbleDelay = 0.2f;
    private const float ButtonDelay = 0.5f;

    internal UiRect _wrongNumberPanel = null!;
    internal UiRect _thoughtBubblePanel = null!;
    internal UiRect _retryButton = null!;

    protected override void OnDisable()
    {
        // Completed, not just stopped, so that the panels are left at the place and scale which
        // the next Show reads as their own.
        _wrongNumberPanel.CompleteTweens();
        _thoughtBubblePanel.CompleteTweens();
        _retryButton.CompleteTweens();
    }

    public void Show(bool useAnimation, Action? onComplete = null)
    {
        Owner.SetActive(true);
        if (!useAnimation)
        {
            onComplete?.Invoke();
            return;
        }

        var restingPlace = _wrongNumberPanel.AnchoredPosition;
        _wrongNumberPanel.AnchoredPosition = restingPlace with { Y = OffScreenY };
        _wrongNumberPanel.SlideTo(restingPlace, EntrySeconds);
        _thoughtBubblePanel.GrowIn(EntrySeconds).Delayed(BubbleDelay);
        _retryButton.GrowIn(EntrySeconds).Delayed(ButtonDelay);
        // 0.5 + 0.3 = 0.8 seconds, when the button, the last to start, is due at full size.
        Tween.After(ButtonDelay + EntrySeconds, onComplete).Unscaled().TiedToLevel();
    }

    public void Hide(bool useAnimation, Action? onComplete = null)
    {
        Owner.SetActive(false);
        onComplete?.Invoke();
    }

    public void OnRetryButtonClicked()
    {
        if (!LevelScope.HasEnded)
            Hide(useAnimation: false, () => LevelController.Retry());
    }
}
