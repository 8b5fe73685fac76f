/*
 * Keeps two tallies, balls thrown and balls landed, from the static events of BallLauncher and
 * Cup, and ends the level through LevelController. A landing is judged at once. The last throw
 * gets a delayed check instead, which gives the ball time to fly.
 */
using Core.Controllers;
using TossLevel.Logic;

namespace TossLevel.Controller;

/// <summary>Wins with the last ball that the cups need, and loses when the throws have run out.</summary>
public sealed class LevelFinishController : Component
{
    public const float LEVEL_FINISH_CONTROL_DURATION = 2;
    public const float OBJECTIVE_FINISH_CONTROL_DURATION = 0.75f;

    private int _totalLaunchedBallCount;
    private int _totalEnteredBallCount;
    private Routine? _levelFinishControlCoroutine;

    private bool IsOutOfBalls => _totalLaunchedBallCount >= LevelController.CurrentLevelData.TotalBallCount;

    protected override void OnEnable()
    {
        _totalLaunchedBallCount = 0;
        _totalEnteredBallCount = 0;
        // These events are static and would hold on to this component, so OnDisable has to remove
        // both handlers.
        BallLauncher.OnLaunched += BallLauncher_OnLaunched;
        Cup.OnBallEnteredToCup += Cup_OnBallEnteredToCup;
    }

    protected override void OnDisable()
    {
        BallLauncher.OnLaunched -= BallLauncher_OnLaunched;
        Cup.OnBallEnteredToCup -= Cup_OnBallEnteredToCup;
        _levelFinishControlCoroutine?.Stop();
    }

    private void BallLauncher_OnLaunched(Ball ball)
    {
        _totalLaunchedBallCount++;
        // With 5 balls allowed, the fifth throw starts the two-second wait; earlier throws start
        // none.
        if (IsOutOfBalls)
            _levelFinishControlCoroutine = LevelScope.After(LEVEL_FINISH_CONTROL_DURATION, CheckResult);
    }

    private void Cup_OnBallEnteredToCup(Ball ball, Cup cup)
    {
        // The landing is judged right below, so the check left waiting by the last throw is
        // dropped.
        _levelFinishControlCoroutine?.Stop();
        _totalEnteredBallCount++;
        CheckResult();
    }

    private void CheckResult()
    {
        if (_totalEnteredBallCount == LevelController.CurrentLevelData.BasketCount)
            LevelController.EndLevel(true);
        if (IsOutOfBalls)
            LevelController.EndLevel(false);
    }
}
