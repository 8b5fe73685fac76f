/*
 * Shows how many of the required balls have gone in. A spawned level sets the number of circles,
 * each ball that enters a hole marks one through the base class, and the level's end hides the
 * panel after a short delay.
 */
using Core.Controllers;
using GolfLevel.Controller;
using GolfLevel.Logic;
using TossLevel.View;

namespace GolfLevel.View;

public sealed class EnteredShotPanelView : EnteredCounter
{
    private const float HideDelay = 0.5f;

    protected override void OnEnable()
    {
        LevelController.OnLevelSpawned += LevelController_OnLevelSpawned;
        Hole.OnBallEntered += Hole_OnBallEntered;
        LevelController.OnLevelEnded += LevelController_OnLevelEnded;
    }

    protected override void OnDisable()
    {
        LevelController.OnLevelSpawned -= LevelController_OnLevelSpawned;
        Hole.OnBallEntered -= Hole_OnBallEntered;
        LevelController.OnLevelEnded -= LevelController_OnLevelEnded;
    }

    /// <summary>
    /// Uses the required number, not the total, so the circles show the goal.
    /// </summary>
    private void LevelController_OnLevelSpawned(SceneObject level) =>
        CreateCircles(LevelController.CurrentLevelData.RequiredBallCount);

    private void Hole_OnBallEntered(Hole hole, Ball ball) => CountBall();

    private void LevelController_OnLevelEnded(int levelIndex, bool isSuccessful) =>
        LevelScope.After(HideDelay, () => Owner.SetActive(false));
}
