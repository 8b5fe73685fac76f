/*
 * Drives the inherited circles from level events: a spawned environment creates them, a ball in a
 * cup fills the next one, and the end of the level hides them after a delay.
 */
using Core.Controllers;
using TossLevel.Controller;
using TossLevel.Logic;

namespace TossLevel.View;

public sealed class EnteredShotView : EnteredCounter
{
    private const int MostCircles = 20;
    private const float HideDelay = 1;

    protected override void OnEnable()
    {
        LevelSpawner.OnEnvironmentSpawned += LevelSpawner_OnEnvironmentSpawned;
        Cup.OnBallEnteredToCup += Cup_OnBallEnteredToCup;
        LevelController.OnLevelEnded += LevelController_OnLevelEnded;
    }

    /// <summary>
    /// The events belong to other classes and would go on calling this view, so each subscription
    /// made in OnEnable is undone here.
    /// </summary>
    protected override void OnDisable()
    {
        LevelSpawner.OnEnvironmentSpawned -= LevelSpawner_OnEnvironmentSpawned;
        Cup.OnBallEnteredToCup -= Cup_OnBallEnteredToCup;
        LevelController.OnLevelEnded -= LevelController_OnLevelEnded;
    }

    private void LevelSpawner_OnEnvironmentSpawned(EnvironmentView environment)
    {
        int needed = LevelController.CurrentLevelData.BasketCount;
        // 20 needed balls give 20 circles, but 21 give none; CountBall then counts on with nothing
        // to fill.
        CreateCircles(needed <= MostCircles ? needed : 0);
    }

    private void Cup_OnBallEnteredToCup(Ball ball, Cup cup) => CountBall();

    private void LevelController_OnLevelEnded(int levelIndex, bool isSuccessful) =>
        LevelScope.After(HideDelay, () => Owner.SetActive(false));
}
