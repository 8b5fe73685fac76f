namespace StampLevel;

/// <summary>The stamp game's panel, which is empty until a stamp is missed.</summary>
public sealed class StampLevelUI : RetryElement
{
    internal Image Missed = null!;

    protected override Image MissPicture => Missed;

    public void Initialize() => Activate();

    public void OnLevelFailed() => ShowFailure();

    public void OnRetryButtonPressed()
    {
        if (TryBeginRetry())
            Scene.Get<StampLevelManager>().RestartLevel();
    }
}
