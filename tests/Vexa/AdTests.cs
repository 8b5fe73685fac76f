/*
 * Runs the ad layer on placeholder ads and checks what the game notices: pauses, callbacks,
 * rewards, retries, banners and bids. Some tests play the shell with ads through PlayWithAds,
 * while others bring up the SDK over an empty scene with Start or Wake. Faults are set as JSON
 * before the start and lifted later through PlaceholderAdSettings.Current. Ads appear and finish
 * over stepped frames, so the tests run frames between asking for one and checking it.
 */
using Core.Controllers;
using Tarrowin.Services;
using Tarrowin.Tests.Shell;
using Vexa.Ads;
using static Tarrowin.Tests.Sdk.BareSdk;
using VexaSdk = Vexa.Core.Vexa;

namespace Tarrowin.Tests.Sdk;

public class AdTests
{
    private static bool ShowsBanner => BareShell.Shows("Time for a coffee?");

    [GameFact]
    public void AnInterstitialHoldsTheGameAndSwallowsClicks()
    {
        PlayWithAds();
        // The point is taken while the button is uncovered, so that the press below lands on the
        // same spot with the ad on top.
        var restartButton = UiSearch.PointOn(UiSearch.ButtonNamed("Restart")!);
        List<string> heard = [];
        App.PauseChanged += isPaused => heard.Add(isPaused ? "pause" : "resume");
        GameManager.OnLevelStarted += () => heard.Add("restart");

        Ads.ShowInterstitial(() => heard.Add("complete"), ignoreConditions: true);
        Assert.False(Ads.IsInterstitialAvailable());
        Frames.Run(2);
        var heldAt = Clock.Time;
        Finger.Press(restartButton);
        Frames.Run();
        Assert.False(Pointer.IsHeld);
        Finger.Release();
        Frames.RunFor(2);
        Assert.Equal(heldAt, Clock.Time);
        Assert.Empty(UiSearch.TextFaults());

        CloseAd();
        // The game resumes before the caller hears of completion. No "restart" in the list means
        // the click never reached the button.
        Assert.Equal(["pause", "resume", "complete"], heard);
        Assert.True(Clock.Time > heldAt && Ads.IsInterstitialAvailable() && !Pointer.IsCaptured);
    }

    /// <summary>
    /// The two times lie on either side of the point where the reward is earned. Even then the
    /// level is passed only after the ad is closed.
    /// </summary>
    [GameTheory]
    [InlineData(2.7f, 0)]
    [InlineData(3.1f, 1)]
    public void ARewardedAdSkipsTheLevelOnlyWhenWatchedToItsEnd(float secondsWatched, int skips)
    {
        PlayWithAds();
        BareShell.Click("Skip");
        Frames.RunFor(secondsWatched);
        Assert.Equal(0, BareShell.LevelsPassed);
        Assert.Empty(UiSearch.TextFaults());

        CloseAd();
        Frames.RunFor(5);
        Assert.Equal(skips, BareShell.LevelsPassed);
        Assert.True(Ads.IsRewardedLoaded(false));
    }

    [GameFact]
    public void AdsThatFailToDisplayCompleteOnceAndDoNotCountAsShown()
    {
        Start("""{ "placeholderAds": { "failToDisplay": true } }""");
        // This outlasts the default interval of 30 seconds between interstitials, as the call
        // below does not ignore the conditions.
        Pass(31);
        List<string> completions = [];
        Ads.ShowInterstitial(() => completions.Add("failed"));
        Ads.ShowRewardedVideo(earned => completions.Add($"reward {earned}"), "test");
        Frames.Run();
        Assert.Equal(["failed", "reward False"], completions);

        PlaceholderAdSettings.Current.FailToDisplay = false;
        // One second is far short of the interval, so the next ad can appear only if the failed
        // one did not restart the wait.
        Pass(1);
        Ads.ShowInterstitial(() => completions.Add("shown"));
        Frames.Run(2);
        CloseAd();
        Assert.Equal(["failed", "reward False", "shown"], completions);
    }

    [GameFact]
    public void FailedLoadsBackOffByTheLogarithmAndASuccessResetsTheWait()
    {
        Start("""{ "placeholderAds": { "noFill": true } }""");
        var failures = new List<float>();
        AdMediation.Service.Interstitials.LoadFailed += (_, _) => failures.Add(Clock.Time);
        Frames.RunUntil(() => failures.Count == 3);
        // The wait after failure n is the natural logarithm of n + 2: about 1.10 seconds after the
        // first and 1.39 after the second.
        Assert.Equal(MathF.Log(3), failures[1] - failures[0], 0.04f);
        Assert.Equal(MathF.Log(4), failures[2] - failures[1], 0.04f);

        PlaceholderAdSettings.Current.NoFill = false;
        Frames.RunUntil(Ads.IsInterstitialAvailable);
        Ads.ShowInterstitial(ignoreConditions: true);
        Frames.Run(2);
        CloseAd();
        Assert.True(Ads.IsInterstitialAvailable());
    }

    [GameFact]
    public void TheBannerCanBeAskedForEarlyHiddenAndReplaced()
    {
        Wake();
        List<float> heights = [];
        // Wake has not called Init, so this request must be kept until the SDK is up.
        Ads.ShowBanner(heights.Add);
        VexaSdk.Instance.Init();
        Frames.Run(10);
        Assert.True(ShowsBanner);
        Assert.Empty(UiSearch.TextFaults());

        Ads.HideBanner();
        Frames.Run();
        Assert.False(ShowsBanner);
        Ads.ShowBanner(heights.Add);
        Frames.Run();
        Assert.True(ShowsBanner);

        Ads.DestroyBanner();
        Frames.Run();
        Assert.False(ShowsBanner || Ads.IsBannerShowing());
        Ads.SetAdUnit(AdUnitType.Banner, "another");
        Ads.ShowBanner(null);
        Frames.Run(2);
        Assert.True(ShowsBanner);
        // The height is reported once, although two calls passed the callback: showing a hidden
        // banner again does not repeat it.
        Assert.Equal([50], heights);
    }

    [GameFact]
    public void EachUnitAsksForOneBidAndLoadsWhateverComesOfIt()
    {
        // Only the rewarded unit has a bidding slot. The interstitial therefore carries the error
        // key and the rewarded ad the response key, and both load all the same.
        Start("""{ "vexa": { "androidBiddingAppId": "app", "androidBiddingRewardedSlotId": "slot" } }""");
        Ads.ShowInterstitial(ignoreConditions: true);
        Frames.Run(2);
        CloseAd();

        static string KeyOf(IAdFormat format) => Assert.Single(((LocalAdFormat)format).ExtraParameters).Key;
        Assert.Equal(IAdMediation.BidErrorKey, KeyOf(AdMediation.Service.Interstitials));
        Assert.Equal(IAdMediation.BidResponseKey, KeyOf(AdMediation.Service.Rewarded));
        // The interstitial was shown and loaded again by now, yet it has asked for one bid only.
        Assert.Equal([50, 480, 480], ((LocalAdBidding)AdBidding.Service).Requests.Select(request => request.Height));
        Assert.True(Ads.IsInterstitialAvailable() && Ads.IsRewardedLoaded(false));
    }

    private static void PlayWithAds()
    {
        BareShell.Play(hasAds: true);
        Frames.RunFor(1.1f);
    }
}
