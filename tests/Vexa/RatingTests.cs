/*
 * Checks when the rating prompt replaces an interstitial, and how the SDK holds the game still.
 * The first test plays four levels, asks for an ad after each and tells from a rise in
 * StoreReviews whether the prompt came instead. The second calls DisableGameplay and
 * EnableGameplay directly and looks at the clock and at three colliders in different states.
 */
using Tarrowin.Services;
using Vexa.Analytics.Events;
using Vexa.Core;
using static Tarrowin.Tests.Sdk.BareSdk;

namespace Tarrowin.Tests.Sdk;

public class RatingTests
{
    private static int StoreReviews => ((LocalStoreReview)StoreReview.Service).Launches;

    /// <summary>The levels go win, loss, win, win; a loss after the due win would be due again but for the stored mark.</summary>
    [GameTheory]
    [InlineData(-1, -1, 1, "----")]
    [InlineData(1, -1, 1, "?---")]
    [InlineData(3, -1, 1, "---?")]
    [InlineData(-1, 3, 3, "?---")]
    [InlineData(-1, 3, 2, "----")]
    [InlineData(1, 3, 3, "----")]
    public void ThePromptTakesTheInterstitialsPlaceOnceWhenItIsDue(int level, int session, int currentSession, string expected)
    {
        Override($"rate_us_show_level={level}", $"rate_us_show_session={session}");
        Start();
        // Set after Start, so the case's number replaces whatever start-up put there.
        Analytics.UserData.AmountSession = currentSession;

        var asked = "";
        foreach (var outcome in new[] { LevelStatus.Success, LevelStatus.Fail, LevelStatus.Success, LevelStatus.Success })
        {
            var before = StoreReviews;
            Play(outcome);
            Ads.ShowInterstitial(ignoreConditions: true);
            Assert.Equal((1, false), (Clock.TimeScale, VexaReview.Instance.IsRateUsActive));
            Frames.Run(3);

            // With level 3 the wins are the first, third and fourth outcomes, so the third win is
            // the fourth mark and the string reads "---?".
            asked += StoreReviews > before ? '?' : '-';
            Assert.Equal(StoreReviews > before, AdOnScreen is null);
            if (AdOnScreen is not null)
                CloseAd();
        }

        Assert.Equal(expected, asked);
    }

    [GameFact]
    public void TheHoldGivesBackOnlyTheCollidersItTook()
    {
        Wake();
        Collider Box() => Scene.Place(new SceneObject("Box").WithSphereCollider(1)).Get<Collider>();
        var (on, off, destroyed) = (Box(), Box(), Box());
        off.IsEnabled = false;

        VexaReview.Instance.DisableGameplay();
        // A second hold finds the colliders already off. It must not forget them, or the single
        // release below would leave the box disabled.
        VexaReview.Instance.DisableGameplay();
        Assert.Equal((0, false, true), (Clock.TimeScale, on.IsEnabled, VexaReview.Instance.IsRateUsActive));

        // One held collider is gone before the release, which has to get past it and still restore
        // the rest.
        destroyed.Owner.Destroy();
        VexaReview.Instance.EnableGameplay();
        Assert.Equal((1, true, false), (Clock.TimeScale, on.IsEnabled, off.IsEnabled));
    }
}
