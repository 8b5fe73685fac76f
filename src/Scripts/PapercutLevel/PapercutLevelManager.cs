/*
 * Has the generator build the level when enabled, and ends it when Cutter reports the last depth.
 */
using Core.Controllers;

namespace PapercutLevel;

/// <summary>Has the level built, and reports its win.</summary>
public sealed class PapercutLevelManager : Component
{
    public static bool isLevelFinished;

    protected override void OnEnable()
    {
        // Being static, the flag outlives the level and would stop Cutter from ending the next
        // one.
        isLevelFinished = false;
        Scene.Get<PapercutLevelGenerator>().BuildLevel();
    }

    public void OnLevelCompleted()
    {
        if (!LevelScope.TryEnd())
            return;

        PapercutLevelGenerator.LevelIndex++;
        isLevelFinished = true;
        GameIgniter.Instance.gameManager.EndLevel();
    }
}
