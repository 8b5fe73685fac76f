/*
 * Keeps the load state of a rewarded unit and reports how each ad ended. Derived classes feed it
 * their network's events through the protected callbacks, which set the flags, schedule retries
 * and notify subscribers.
 */
namespace Vexa.Ads;

public abstract class RewardedAd(string adUnit, bool autoFetch) : AdBase(adUnit, autoFetch)
{
    /// <summary>Called once, when the next ad ends, with whether the reward was earned.</summary>
    public Action<bool>? OnComplete;

    /// <summary>
    /// Shared by all rewarded units and not cleared by UnregisterEvents, so subscribers must detach
    /// themselves.
    /// </summary>
    public static event Action? OnRewardedLoaded;

    public bool IsFetching { get; private set; }

    public override void Request()
    {
        _isLoaded = false;
        IsFetching = true;
    }

    public virtual void AutoRequest()
    {
        if (_autoFetch)
        {
            StartBackoff();
        }
    }

    public virtual void Show() => _isLoaded = false;

    public virtual bool IsShowing() => false;

    public virtual bool IsLoaded() => _isLoaded;

    public void Destroy()
    {
        ResetBackoff();
        UnregisterEvents();
    }

    protected virtual void RegisterEvents() { }

    protected virtual void UnregisterEvents()
    {
        OnComplete = null;
        OnAdLoaded = null;
        OnAdFailed = null;
    }

    protected void Complete(bool reward)
    {
        _isLoaded = false;
        // The field is emptied before the call, so the handler may set a new one for the next ad.
        Interlocked.Exchange(ref OnComplete, null)?.Invoke(reward);
    }

    protected void OnAdLoadedCallback()
    {
        _isLoaded = true;
        ResetBackoff();
        IsFetching = false;
        OnRewardedLoaded?.Invoke();
        OnAdLoaded?.Invoke();
    }

    protected void OnAdFailedCallback(string message)
    {
        // Cleared before the retry, because a Request that checks this flag would otherwise ignore
        // it.
        IsFetching = false;
        _retryCount++;
        AutoRequest();
        OnAdFailed?.Invoke();
    }

    protected void OnAdFailedToPlayCallback(string message)
    {
        Complete(reward: false);
        AutoRequest();
    }
}
