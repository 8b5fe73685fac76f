/*
 * Drives the inherited rack from level events: a spawned environment fills it with the level's
 * balls, a launch unchecks one, and the end of the level hides it after a delay.
 */
using Core.Controllers;
using TossLevel.Controller;
using TossLevel.Logic;

namespace TossLevel.View;

public sealed class RemainingShotView : RemainingCounter
{
    private const float HideDelay = 1;

    protected override void OnEnable()
    {
        LevelSpawner.OnEnvironmentSpawned += LevelSpawner_OnEnvironmentSpawned;
        BallLauncher.OnLaunched += BallLauncher_OnLaunched;
        LevelController.OnLevelEnded += LevelController_OnLevelEnded;
    }

    protected override void OnDisable()
    {
        LevelSpawner.OnEnvironmentSpawned -= LevelSpawner_OnEnvironmentSpawned;
        BallLauncher.OnLaunched -= BallLauncher_OnLaunched;
        LevelController.OnLevelEnded -= LevelController_OnLevelEnded;
    }

    private void LevelSpawner_OnEnvironmentSpawned(EnvironmentView environment) =>
        CreateItems(LevelController.CurrentLevelData.TotalBallCount);

    /// <summary>
    /// Needs the rack built first and no more launches than balls: with 3 balls, SpendBall unchecks
    /// ^3, ^2 and ^1, which are places 0, 1 and 2.
    /// </summary>
    private void BallLauncher_OnLaunched(Ball ball) => SpendBall();

    private void LevelController_OnLevelEnded(int levelIndex, bool isSuccessful) =>
        LevelScope.After(HideDelay, () => Owner.SetActive(false));
}
