/*
 * Requests an interstitial at once after a loss, but after a win only once the level-end panel has
 * closed and the configured delay has passed. Both paths meet in RequestInterstitial. The events
 * are static, so the subscriptions last until Dispose.
 */
using Tilwick.CoroutineSystem;
using Vexa.Core;

namespace Core.Controllers;

/// <summary>Offers the SDK a moment for an interstitial after each level. The SDK decides whether one is shown.</summary>
public sealed class AdsController : IDisposable
{
    public AdsController()
    {
        GameManager.OnLevelFinished += GameManager_OnLevelFinished;
        UILevelEnd.OnClosed += UILevelEnd_OnClosed;
    }

    public void Dispose()
    {
        GameManager.OnLevelFinished -= GameManager_OnLevelFinished;
        UILevelEnd.OnClosed -= UILevelEnd_OnClosed;
    }

    private static void GameManager_OnLevelFinished(bool isWon)
    {
        if (!isWon)
            RequestInterstitial();
    }

    /// <summary>
    /// The delay is read from the config at each closing, and counts in game time.
    /// </summary>
    private static void UILevelEnd_OnClosed() =>
        CoroutineManager.DoAfterGivenTime(GameIgniter.Instance.Config.Model.Common_InterstitialAdShowDelay, RequestInterstitial);

    private static void RequestInterstitial() => VexaAds.Instance.ShowInterstitial(onComplete: null, ignoreConditions: false);
}
