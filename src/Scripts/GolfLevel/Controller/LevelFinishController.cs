/*
 * Decides a golf level by counting the balls hit and the balls holed, which it learns from the
 * static events of Player and Hole. A holed ball has the result checked at once, while the last
 * shot starts a timer that checks it later. Finish ends the level through LevelController and then
 * raises LevelFinished.
 */
using Core.Controllers;
using GolfLevel.Logic;
using LevelFrame;

namespace GolfLevel.Controller;

/// <summary>Wins with the last ball that the hole needs, and loses when the shots have run out.</summary>
public sealed class LevelFinishController : FinishControllerBase<LevelController>
{
    public const float LevelFinishControlDuration = 2;

    private int _totalLaunchedBallCount;
    private int _totalEnteredBallCount;
    private Routine? _levelFinishControlCoroutine;

    /// <summary>Raised when the balls have decided the level; not for a skip.</summary>
    public static event Action? LevelFinished;

    protected override float HandOverDelay => 0.75f;

    protected override float? RebuildDelay => 1.25f;

    /// <summary>
    /// Counts shots and not balls at rest: with a total of 5, it turns true on the fifth hit, while
    /// that ball is still on its way.
    /// </summary>
    private bool IsOutOfBalls => _totalLaunchedBallCount >= LevelController.CurrentLevelData.TotalBallCount;

    protected override void OnEnable()
    {
        base.OnEnable();
        _totalEnteredBallCount = 0;
        Player.OnBallHit += Player_OnBallHit;
        Hole.OnBallEntered += Hole_OnBallEntered;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Player.OnBallHit -= Player_OnBallHit;
        Hole.OnBallEntered -= Hole_OnBallEntered;
    }

    private static void Finish(bool isSuccessful)
    {
        LevelController.EndLevel(isSuccessful);
        LevelFinished?.Invoke();
    }

    private void Player_OnBallHit(Player player, Ball ball)
    {
        _totalLaunchedBallCount++;
        // The last ball gets two seconds to reach the hole before the level is judged.
        if (IsOutOfBalls)
            _levelFinishControlCoroutine = LevelScope.After(LevelFinishControlDuration, CheckResult);
    }

    private void Hole_OnBallEntered(Hole hole, Ball ball)
    {
        // The pending check is dropped because this entry is judged right below; the routine is
        // null while shots remain.
        _levelFinishControlCoroutine?.Stop();
        _totalEnteredBallCount++;
        CheckResult();
    }

    private void CheckResult()
    {
        if (_totalEnteredBallCount == LevelController.CurrentLevelData.RequiredBallCount)
            Finish(isSuccessful: true);
        if (IsOutOfBalls)
            Finish(isSuccessful: false);
    }
}
