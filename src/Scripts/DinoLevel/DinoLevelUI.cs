namespace DinoLevel;

/// <summary>The dino game's panel. It has only a retry button, since the computer's screen shows the loss.</summary>
public sealed class DinoLevelUI : RetryElement
{
    public void Initialize() => Activate();

    public void OnLevelFailed() => ShowFailure();

    public void OnRetryButtonPressed()
    {
        if (!TryBeginRetry())
            return;

        Scene.Get<DinoLevelManager>().RestartLevel();
        Scene.Get<DinoIngameUI>().OnLevelRestarted();
    }
}
