using static Vexa.UI.IDFAOptin.IDFAOptinUI;
using static Vexa.UI.IDFAOptin.OptinContent;

namespace Vexa.UI.IDFAOptin;

/// <summary>
/// The taps on a tap-to-fill popup, and its bar. Only the number of taps decides; the bar is there to be watched.
/// </summary>
/// <param name="showProgress">Brings the popup's bar up to <see cref="Progress"/>.</param>
internal sealed class TapMeter(Action showProgress)
{
    public const float FillSeconds = 0.1f;

    private const float DecayPerSecond = 0.11f;

    private Tween? _progressTween;
    private int _clickCount;
    private float _currentProgress;
    private bool _hasDecreaseProgress;

    public float Progress => _currentProgress;

    private bool HasEnoughTaps => _clickCount >= (Controller.GetExtraData(Extras.TapCount)?.Order ?? 1);

    public void Reset()
    {
        (_clickCount, _currentProgress, _hasDecreaseProgress) = (0, 0, false);
        _progressTween?.Stop();
    }

    public void ReadDecay() => _hasDecreaseProgress |= Controller.HasExtra(Extras.KillProgress);

    /// <summary>Counts a tap and lets the popup's bar follow. Every tap from the last one needed on is a yes.</summary>
    public void Tap(bool isDelayedClose)
    {
        _currentProgress += (Configured(Extras.ProgressAmount)?.Order ?? 0) / 100f;
        _clickCount++;
        showProgress();
        if (HasEnoughTaps)
            Controller.OnClickedYes(isDelayedClose);
    }

    /// <summary>Takes away one frame's worth. An empty bar keeps showing the last fill above nothing.</summary>
    public void Decay()
    {
        if (!_hasDecreaseProgress)
            return;

        _currentProgress = Math.Max(0, _currentProgress - Clock.DeltaTime * DecayPerSecond);
        if (_currentProgress > 0)
            showProgress();
    }

    public void ShowOn(Image bar)
    {
        _currentProgress = Math.Min(_currentProgress, 1);
        _progressTween?.Stop();
        _progressTween = bar.FillTo(_currentProgress, FillSeconds);
    }
}
