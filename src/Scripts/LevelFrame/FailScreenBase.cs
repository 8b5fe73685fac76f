using Core.Controllers;

namespace LevelFrame;

/// <summary>A banner that slides in and a retry button that pops up.</summary>
public abstract class FailScreenBase<TController> : Component where TController : LevelControllerBase<TController>, new()
{
    private const float OffScreenX = -1750;
    private const float EntrySeconds = 0.3f;
    private const float ButtonDelay = 0.2f;

    internal UiRect _banner = null!;
    internal Transform _retryButton = null!;

    protected virtual bool ReportsLoss => true;

    // The resting places are read afresh by every showing, so one that is cut short must still arrive.
    protected override void OnDisable()
    {
        _banner.CompleteTweens();
        _retryButton.CompleteTweens();
    }

    /// <summary>Calls back at once, not when the animation ends.</summary>
    public void Show(Action? onComplete = null)
    {
        Owner.SetActive(true);

        var restingPlace = _banner.AnchoredPosition;
        _banner.AnchoredPosition = restingPlace with { X = OffScreenX };
        _banner.SlideTo(restingPlace, EntrySeconds);

        var restingScale = _retryButton.LocalScale;
        _retryButton.LocalScale = Vector3.Zero;
        _retryButton.ScaleTo(restingScale, EntrySeconds).Delayed(ButtonDelay);
        onComplete?.Invoke();
    }

    public void Hide(Action? onComplete = null)
    {
        Owner.SetActive(false);
        onComplete?.Invoke();
    }

    public void OnRetryButtonClicked()
    {
        if (!LevelScope.HasEnded)
            Hide(() => LevelControllerBase<TController>.Retry(ReportsLoss));
    }
}
