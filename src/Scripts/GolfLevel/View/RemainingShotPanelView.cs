/*
 * Shows the balls left as a row of items. A spawned level creates one for each ball it gives, each
 * hit spends one through the base class, and the level's end hides the panel after half a second.
 */
using Core.Controllers;
using GolfLevel.Controller;
using GolfLevel.Logic;
using TossLevel.View;

namespace GolfLevel.View;

public sealed class RemainingShotPanelView : RemainingCounter
{
    private const float HideDelay = 0.5f;

    protected override void OnEnable()
    {
        LevelController.OnLevelSpawned += LevelController_OnLevelSpawned;
        Player.OnBallHit += Player_OnBallHit;
        LevelController.OnLevelEnded += LevelController_OnLevelEnded;
    }

    protected override void OnDisable()
    {
        LevelController.OnLevelSpawned -= LevelController_OnLevelSpawned;
        Player.OnBallHit -= Player_OnBallHit;
        LevelController.OnLevelEnded -= LevelController_OnLevelEnded;
    }

    private void LevelController_OnLevelSpawned(SceneObject level) =>
        CreateItems(LevelController.CurrentLevelData.TotalBallCount);

    private void Player_OnBallHit(Player player, Ball ball) => SpendBall();

    /// <summary>
    /// Unscaled, so slowed game time does not hold up the hiding, and tied to the level.
    /// </summary>
    private void LevelController_OnLevelEnded(int levelIndex, bool isSuccessful) =>
        Tween.After(HideDelay, () => Owner.SetActive(false)).Unscaled().TiedToLevel();
}
