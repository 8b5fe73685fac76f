/*
 * Spaces out the load attempts of one ad unit. Derived classes raise _retryCount after a failure
 * and call StartBackoff, whose coroutine waits and then calls their Request. ResetBackoff ends
 * that wait and clears the count.
 */
using Vexa.Components;
using Vexa.Internal.Utils;

namespace Vexa.Ads;

/// <summary>One ad placement. After each failed load it waits a little longer, and never gives up.</summary>
public abstract class AdBase(string adUnit, bool autoFetch)
{
    public Action? OnAdLoaded;
    public Action? OnAdFailed;

    protected readonly bool _autoFetch = autoFetch;
    protected readonly string _adUnit = adUnit;
    protected bool _isLoaded;
    protected int _retryCount;

    private Routine? _runner;

    public virtual void Request() { }

    /// <summary>
    /// The wait is the natural logarithm of the count plus one: none at 0, about 0.69 s at 1, 2.4 s
    /// at 10.
    /// </summary>
    protected void StartBackoff() => _runner = CoroutineRunner.Instance.Begin(Backoff(MathF.Log(_retryCount + 1)));

    protected void ResetBackoff()
    {
        CoroutineRunner.Instance.End(_runner);
        _runner = null;
        _retryCount = 0;
    }

    private IEnumerator<Wait> Backoff(float delay)
    {
        if (delay > 0)
        {
            Log.Debug($"Backing off for {StringUtils.Invariant(delay)}s: {_adUnit}");
            yield return Wait.Seconds(delay);
            Log.Debug($"Requesting ad {_adUnit} after {StringUtils.Invariant(delay)}s");
        }

        Request();
    }
}
