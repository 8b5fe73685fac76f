using static Vexa.UI.IDFAOptin.IDFAOptinUI;
using static Vexa.UI.IDFAOptin.OptinContent;

namespace Vexa.UI.IDFAOptin;

/// <summary>
/// The taps on a tap-to-fill popup, and its bar. Only the number of taps decides; the bar is there to be watched.
/// </summary>
internal sealed class TapMeter
{
    public const float FillSeconds = 0.1f;

    private const float DecayPerSecond = 0.11f;

    private Tween? _progressTween;
    private int _clickCount;
    private float _currentProgress;
    private bool _hasDecreaseProgress;

    public float Progress => _currentProgress;

    public bool HasEnoughTaps => _clickCount >= (Controller.GetExtraData(Extras.TapCount)?.Order ?? 1);

    public void Reset()
    {
        (_clickCount, _currentProgress, _hasDecreaseProgress) = (0, 0, false);
        _progressTween?.Stop();
    }

    public void ReadDecay() => _hasDecreaseProgress |= Controller.HasExtra(Extras.KillProgress);

    public void Tap()
    {
        _currentProgress += (Configured(Extras.ProgressAmount)?.Order ?? 0) / 100f;
        _clickCount++;
    }

    /// <summary>Takes away one frame's worth, and tells whether the bar has to follow.</summary>
    public bool Decay()
    {
        if (!_hasDecreaseProgress)
            return false;

        _currentProgress = Math.Max(0, _currentProgress - Clock.DeltaTime * DecayPerSecond);
        return _currentProgress > 0;
    }

    public void ShowOn(Image bar)
    {
        _currentProgress = Math.Min(_currentProgress, 1);
        _progressTween?.Stop();
        _progressTween = bar.FillTo(_currentProgress, FillSeconds);
    }
}
