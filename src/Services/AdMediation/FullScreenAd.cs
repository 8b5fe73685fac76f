namespace Tarrowin.Services;

/// <summary>A card that pauses the app and takes the pointer until it is closed, which it can be at any moment.</summary>
public sealed class FullScreenAd : PlaceholderAd
{
    /// <summary>The real seconds of watching that earn a reward; zero for an ad that gives none.</summary>
    internal int SecondsToReward;

    private IDisposable? _pause;
    private IDisposable? _pointer;

    public event Action? Earned;

    public event Action? Closed;

    /// <summary>Closing the ad before this is zero forgoes its reward.</summary>
    public float SecondsLeft { get; private set; }

    protected override void OnEnable()
    {
        SecondsLeft = SecondsToReward;
        Owner.RunsWhilePaused = true;
        _pointer = Pointer.Capture();
        _pause = App.Pause();
    }

    protected override void OnFrame()
    {
        if (SecondsLeft > 0)
        {
            SecondsLeft = Math.Max(SecondsLeft - Clock.UnscaledDeltaTime, 0);
            if (SecondsLeft == 0)
            {
                Earned?.Invoke();
            }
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
}
