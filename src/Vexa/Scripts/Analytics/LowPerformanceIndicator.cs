/*
 * Turns the length of the current frame into a rate and compares it with the remote threshold.
 * SetLevel names the level, and Tick reports it through VexaAnalytics.
 */
using Vexa.Components;
using Vexa.Core;
using Vexa.Internal.Utils;

namespace Vexa.Analytics;

/// <summary>Reports the level in which a sampled frame was slower than the remote threshold, once for each such level.</summary>
public sealed class LowPerformanceIndicator
{
    private string? _lastLevel;
    /// <summary>
    /// Only the latest reported level is remembered, so slow frames in levels 1, 2 and 1 again give
    /// three reports.
    /// </summary>
    private string? _lastLowPerformanceLevel;

    public void SetLevel(int level) => SetLevel(StringUtils.Invariant(level));

    public void SetLevel(string level) => _lastLevel = level;

    public void Tick()
    {
        var threshold = VexaGameConfig.Instance.GetIntValue(VexaGameConfig.GlobalConfigKeys.LowFPSThreshold);
        var fps = 1 / Clock.DeltaTime;
        // A threshold below 1 turns the check off. With 20, a frame of 0.1 s gives 10 and counts
        // as slow, while 0.04 s gives 25 and passes.
        if (threshold < 1 || fps >= threshold)
        {
            return;
        }

        Log.Debug("Detected low performance indication");
        if (!string.IsNullOrEmpty(_lastLevel) && _lastLevel != _lastLowPerformanceLevel)
        {
            _lastLowPerformanceLevel = _lastLevel;
            VexaAnalytics.Instance.LogLowPerformanceEvent(_lastLevel, fps, threshold);
        }
    }
}
