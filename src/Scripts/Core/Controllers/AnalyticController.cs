/*
 * Turns the game manager's static level events into analytics events, from construction until
 * Dispose. A start is logged with zero seconds, a finish with the duration that the game manager
 * stores just before it raises the event.
 */
using Vexa.Analytics.Events;
using Vexa.Core;

namespace Core.Controllers;

/// <summary>Reports the start and the finish of each level.</summary>
public sealed class AnalyticController : IDisposable
{
    public AnalyticController()
    {
        GameManager.OnLevelFinished += GameManager_OnLevelFinished;
        GameManager.OnLevelStarted += GameManager_OnLevelStarted;
    }

    public void Dispose()
    {
        GameManager.OnLevelFinished -= GameManager_OnLevelFinished;
        GameManager.OnLevelStarted -= GameManager_OnLevelStarted;
    }

    private static void GameManager_OnLevelStarted() => Report(LevelStatus.Start, seconds: 0);

    /// <summary>
    /// UserDataController handles a win first: begun at 4 levels passed, a first win reports 5, a
    /// loss 4.
    /// </summary>
    private static void GameManager_OnLevelFinished(bool isWon) =>
        Report(isWon ? LevelStatus.Success : LevelStatus.Fail, GameManager.LevelFinishDuration);

    private static void Report(LevelStatus status, double seconds) => VexaAnalytics.Instance.LogLevelEvent(
        GameIgniter.Instance.playerData.Model.LevelsPassed, GameManager.CurrentLevelGeneratorIndex, status, seconds);
}
