namespace FixLevel;

/// <summary>Starts the level and reports its win.</summary>
public sealed class FixLevelManager : Component
{
    internal static bool isLevelFinished;

    /// <summary>The introduction is over, and the cover may be tapped.</summary>
    internal static bool isLevelInitialized;

    protected override void OnEnable()
    {
        isLevelFinished = false;
        isLevelInitialized = false;
        Cover.isRemoved = false;
        Scene.Get<FixLevelGenerator>().BuildLevel();
        Scene.Get<FixLevelController>().OnLevelStarted();
    }

    public void OnLevelCompleted()
    {
        FixLevelGenerator.Advance();
        GameLog.Info(" Fix Level Completed");
    }
}
