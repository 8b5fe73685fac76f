using Core.Controllers;

namespace PerfectLevel;

/// <summary>Ends the level once nothing on the desk is out of place. It cannot be lost.</summary>
public sealed class PerfectLevelManager : Component
{
    private const float WinDelay = 0.5f;

    internal static bool isLevelFinished;

    private PerfectLevelGenerator Generator => Get<PerfectLevelGenerator>();

    protected override void OnEnable()
    {
        isLevelFinished = false;
        Generator.BuildLevel();
    }

    public void ControlLevelEnd()
    {
        isLevelFinished = ControlIsCorrected();
        if (isLevelFinished && LevelScope.TryEnd())
            LevelScope.After(WinDelay, PerfectLevelGenerator.Advance);
    }

    public bool ControlIsCorrected() => Generator.BadObjects.TrueForAll(bad => bad.isCorrected);
}
