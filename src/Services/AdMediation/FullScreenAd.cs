namespace Tarrowin.Services;

/// <summary>A card that pauses the app and takes the pointer until it is closed, which it can be at any moment.</summary>
public sealed class FullScreenAd : PlaceholderAd
{
    /// <summary>The real seconds of watching that earn a reward; zero for an ad that gives none.</summary>
    internal int SecondsToReward;

    /// <summary>Raised with the whole seconds that are left, down to zero.</summary>
    internal readonly Signal<int> CountedDown = new();

    private IDisposable? _pause;
    private IDisposable? _pointer;

    public event Action? Earned;

    public event Action? Closed;

    protected override void OnEnable()
    {
        Owner.RunsWhilePaused = true;
        _pointer = Pointer.Capture();
        _pause = App.Pause();
        if (SecondsToReward > 0)
        {
            StartRoutine(CountDown());
        }
    }

    protected override void OnDisable()
    {
        _pointer?.Dispose();
        if (!App.HasQuit)
        {
            _pause?.Dispose();
        }
    }

    public void Close()
    {
        if (IsAlive)
        {
            Owner.Destroy();
            Closed?.Invoke();
        }
    }

    private IEnumerator<Wait> CountDown()
    {
        for (var left = SecondsToReward; left > 0; left--)
        {
            CountedDown.Raise(left);
            yield return Wait.RealSeconds(1);
        }

        CountedDown.Raise(0);
        Earned?.Invoke();
    }
}
