namespace Vexa.Ads;

public abstract class InterstitialAd(string adUnit, bool autoFetch) : AdBase(adUnit, autoFetch)
{
    public Action? OnAdClicked;

    /// <summary>Called once, when the next ad closes or fails to display.</summary>
    public Action? OnComplete;
    public Action? OnShowing;

    /// <summary>Whether the latest <see cref="Show"/> came to nothing.</summary>
    public bool FailedToDisplay { get; private set; }

    public override void Request() => _isLoaded = false;

    public virtual void AutoRequest()
    {
        if (_autoFetch)
        {
            StartBackoff();
        }
    }

    public virtual void Show()
    {
        FailedToDisplay = false;
        OnShowing?.Invoke();
    }

    public virtual bool IsLoaded() => _isLoaded;

    public virtual bool IsShowing() => false;

    public void Destroy()
    {
        ResetBackoff();
        UnregisterEvents();
    }

    protected virtual void RegisterEvents() { }

    protected virtual void UnregisterEvents()
    {
        OnAdLoaded = null;
        OnAdFailed = null;
        OnComplete = null;
        OnShowing = null;
        OnAdClicked = null;
    }

    protected void Complete()
    {
        _isLoaded = false;
        Interlocked.Exchange(ref OnComplete, null)?.Invoke();
        ResetBackoff();
        AutoRequest();
    }

    protected void OnAdLoadedCallback()
    {
        ResetBackoff();
        _isLoaded = true;
        OnAdLoaded?.Invoke();
    }

    protected void OnAdClickedCallback() => OnAdClicked?.Invoke();

    protected void OnAdClosedCallback() => Complete();

    protected void OnAdFailedCallback()
    {
        _retryCount++;
        AutoRequest();
        OnAdFailed?.Invoke();
    }

    /// <summary>It backs off like a failed load, but the caller is not left waiting for some later ad to close.</summary>
    protected void OnAdFailedToDisplayCallback()
    {
        FailedToDisplay = true;
        OnAdFailedCallback();
        Interlocked.Exchange(ref OnComplete, null)?.Invoke();
    }
}
