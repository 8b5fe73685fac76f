/*
 * Runs the whole game through BareShell and checks what surrounds the levels: consent on the
 * splash screen, analytics, adverts, skipping and quitting. Play brings a test to a running level,
 * while Start leaves it at the splash screen. Tests then click buttons or call the manager, and
 * advance time themselves with Frames, so waits can be stated in exact frames or seconds. The
 * consent test starts the game twice, with one profile folder carrying the state across.
 */
using Core.Controllers;
using Core.View;
using Tarrowin.Services;
using Vexa.Components;
using static Tarrowin.Tests.Shell.BareShell;

namespace Tarrowin.Tests.Shell;

public class ShellAndSdkTests
{
    [GameFact]
    public void TheSplashWaitsForConsentAndASecondStartRemembersItAndTheLevel()
    {
        var profile = Profile.PathOf("player");

        Isolation.Run(ConsentAndWinALevel, profile);

        // Nothing clicks Accept in this second start. Reaching level 2 in time therefore depends
        // on the consent and the win that the first start left in the profile.
        Start(new() { ProfileFolder = profile }, hasConsented: false);
        Frames.RunUntil(() => Shows("LEVEL 2"), withinSeconds: 3.2f);
    }

    [GameFact]
    public void LevelsAreReportedWithTheProgressAfterCounting()
    {
        Play(remoteConfig: """{ "values": { "level_order": [4, 9] } }""");

        Click("Restart");
        Manager.EndLevel();
        Frames.RunUntil(() => Shows("LEVEL 2"));

        // Progress, mini-game and status, which is 0 for a loss, 1 for a win and 2 for a start.
        var reports = ((LocalMobileAnalytics)MobileAnalytics.Service).Events
            .Where(sent => sent.Name == "level_event")
            .Select(sent => string.Join(' ', sent.Parameters.Take(3).Select(parameter => parameter.Value)));
        // Restarting reports a loss and a new start, both at progress 0. The win carries progress
        // 1 because counting comes before reporting, and the next start names game 9, the second
        // in the fetched order.
        Assert.Equal(["0 4 2", "0 4 0", "0 4 2", "1 4 1", "1 9 2"], reports);
    }

    [GameFact]
    public void AnInterstitialIsAskedForAtOnceAfterALossAndAfterTheDelayOnceThePanelCloses()
    {
        Play(remoteConfig: """{ "values": { "interstitial_ad_show_delay": 0.75 } }""");
        var requests = 0;
        // Requests are recognised by a debug line in the log, so the level has to let such lines
        // through before anything is counted.
        Log.Instance.level = (int)LogLevel.Debug;
        GameLog.Written += line => requests += line.Text.Contains("Trying to show interstitial") ? 1 : 0;

        Manager.FailLevel();
        // No frame has run since the loss, so the request must come from within the call itself.
        Assert.Equal(1, requests);

        Manager.EndLevel();
        // The last 45 frames are the fetched delay of 0.75 seconds at 60 frames a second. The 150
        // before them pass until that delay begins.
        Assert.Equal(60 + 90 + 45, Frames.RunUntil(() => requests == 2));
        Frames.RunFor(5);
        Assert.Equal(2, requests);
    }

    [GameTheory]
    [InlineData(0.5f, 0)]
    [InlineData(35, 1)]
    public void SkipNeedsTheAdToBeWatched(float secondsWatched, int levelsPassed)
    {
        Play(hasAds: true);
        Frames.RunFor(1.1f);

        Click("Skip");
        Frames.RunFor(secondsWatched);
        // The level must not count as passed while the advert is still open, however long it has
        // run.
        Assert.Equal(0, LevelsPassed);
        Scene.Get<FullScreenAd>().Close();
        Frames.RunFor(0.5f);

        Assert.Equal(levelsPassed, LevelsPassed);
    }

    [GameFact]
    public void SkipIsUnavailableWithoutAnAd()
    {
        Play();

        Frames.RunFor(1.1f);

        // The wait is as long as in the test with adverts, where Skip can be clicked by then, so
        // the button is not merely late.
        Assert.False(UiSearch.ButtonNamed("Skip")!.IsInteractable);
    }

    /// <summary>
    /// A start with consent shows its level after about three seconds, so 1 second falls within the
    /// splash screen and 5 seconds within the game.
    /// </summary>
    [GameTheory]
    [InlineData(1)]
    [InlineData(5)]
    public void QuittingIsQuietInEitherScene(float seconds)
    {
        Preferences.SetInt("cons", 1);
        Start();
        Frames.RunFor(seconds);

        App.Quit();

        Assert.True(GameIgniter.IsNull);
        Assert.Empty(Scene.Objects);
    }

    private static void ConsentAndWinALevel(string profile)
    {
        Start(new() { ProfileFolder = profile }, hasConsented: false);
        Frames.RunFor(20);
        var bar = Scene.Get<SplashScreenView>().fillImage;
        // After 20 seconds without an answer the bar is still empty, so loading does not begin on
        // its own.
        Assert.Equal(0, bar.Fill);

        Click("Accept");
        Frames.RunFor(1.5f);
        Assert.InRange(bar.Fill, 0.1f, 0.9f);
        // Together with the 1.5 seconds above this allows 3.2 seconds from the click, the same
        // limit as for the second start.
        Frames.RunUntil(() => Shows("LEVEL 1"), withinSeconds: 1.7f);
        Manager.EndLevel();
    }
}
