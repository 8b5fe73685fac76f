/*
 * Keeps its own count of the balls left and writes it on a world label. A spawned level sets the
 * count to the level's total, and each hit takes one off: 5 shows as 4 after the first shot.
 */
using System.Globalization;
using GolfLevel.Controller;
using GolfLevel.Logic;

namespace GolfLevel.View;

/// <summary>The number of balls left, on a sign by the tee.</summary>
public sealed class RemainingShotInfoView : Component
{
    internal WorldLabel _remainingShotText = null!;

    private int _remainingShotCount;

    protected override void OnEnable()
    {
        LevelController.OnLevelSpawned += LevelController_OnLevelSpawned;
        Player.OnBallHit += Player_OnBallHit;
    }

    protected override void OnDisable()
    {
        LevelController.OnLevelSpawned -= LevelController_OnLevelSpawned;
        Player.OnBallHit -= Player_OnBallHit;
    }

    private void LevelController_OnLevelSpawned(SceneObject level) => Show(LevelController.CurrentLevelData.TotalBallCount);

    private void Player_OnBallHit(Player player, Ball ball) => Show(_remainingShotCount - 1);

    private void Show(int count)
    {
        _remainingShotCount = count;
        // The invariant culture keeps the digits the same in every locale.
        _remainingShotText.Text = count.ToString(CultureInfo.InvariantCulture);
    }
}
