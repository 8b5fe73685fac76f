namespace Vexa.Ads;

public abstract class BannerAd(string adUnit, bool autoFetch) : AdBase(adUnit, autoFetch)
{
    /// <summary>Called once, with the banner's height, at the next load.</summary>
    public Action<float>? OnAdShown;
    public Action? OnAdClicked;

    protected bool _isShowing;

    /// <summary>A banner that is meant to be on screen has loaded.</summary>
    public static event Action? OnBannerShowing;

    /// <summary>The banner was hidden or destroyed, or failed to load.</summary>
    public static event Action? OnBannerHiding;

    public virtual void Show() => _isShowing = true;

    public virtual void Hide()
    {
        _isShowing = false;
        OnBannerHiding?.Invoke();
    }

    public virtual void Destroy()
    {
        _isShowing = false;
        UnregisterEvents();
        OnBannerHiding?.Invoke();
    }

    protected virtual void RegisterEvents() { }

    protected virtual void UnregisterEvents()
    {
        OnAdFailed = null;
        OnAdShown = null;
        OnAdClicked = null;
    }

    protected void OnAdLoadedCallback(float height)
    {
        Interlocked.Exchange(ref OnAdShown, null)?.Invoke(height);
        if (_isShowing)
        {
            OnBannerShowing?.Invoke();
        }
    }

    protected void OnAdFailedCallback(string message)
    {
        OnAdFailed?.Invoke();
        OnBannerHiding?.Invoke();
    }

    protected void OnAdClickedCallback() => OnAdClicked?.Invoke();
}
