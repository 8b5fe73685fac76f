/*
 * Starts the SDK, with or without the game's shell, and checks what start-up does under different
 * networks, consent states and broken services. Device state, stored preferences and replaced
 * services are set before Start or Init, because start-up reads them. The tests then run frames on
 * the game's clock and read the outcome from the services, the preferences and the log. Some tests
 * guard the long run instead: nothing piles up over 500 levels, and idle frames make almost no
 * garbage.
 */
using Core.Controllers;
using Tarrowin.Services;
using Tarrowin.Tests.Shell;
using Vexa.Analytics.Events;
using Vexa.Components;
using Vexa.Core;
using static Tarrowin.Tests.Sdk.BareSdk;
using VexaSdk = Vexa.Core.Vexa;

namespace Tarrowin.Tests.Sdk;

public class StartUpTests
{
    [GameTheory]
    [InlineData(Reachability.LocalNetwork)]
    [InlineData(Reachability.None)]
    public void TheFirstLevelComesThreeSecondsAfterConsentWithoutAnError(Reachability network)
    {
        Device.Reachability = network;
        var mediation = (LocalAdMediation)AdMediation.Service;
        var attribution = (LocalAttribution)Attribution.Service;
        BareShell.Start(hasAds: true, hasConsented: false);
        // Twenty seconds without an answer show that neither service starts on a timer before
        // consent.
        Frames.RunFor(20);
        Assert.False(mediation.IsInitialized || attribution.IsInitialized || attribution.IsStarted);

        BareShell.Click("Accept");
        var frames = Frames.RunUntil(() => Scene.Index == SceneLoader.GameSceneIndex);

        // Counts game frames and not real time, so a slow machine does not change the result.
        Assert.InRange(frames * GameLoop.FrameLength, 2.9, 3.3);
        Assert.True(mediation.IsInitialized && mediation.HasUserConsent && attribution.IsStarted);
        Assert.Equal("BANNER", Assert.Single(attribution.Revenue).Values["ad_type"]);
        Assert.DoesNotContain(GameLog.Recent, line => line.Kind >= LogKind.Error);
    }

    [GameTheory]
    [InlineData(Reachability.LocalNetwork)]
    [InlineData(Reachability.None)]
    public void FiveHundredLevelsLeaveNothingBehind(Reachability network)
    {
        Device.Reachability = network;
        Start();
        (int, int, int, int) AfterLevels(int count)
        {
            for (var level = 0; level < count; level++)
            {
                Play(LevelStatus.Success);
                Ads.ShowInterstitial(ignoreConditions: true);
                Frames.Run(2);
                CloseAd();
            }

            // What could pile up: stored keys, running routines, scene objects and waits begun on
            // the calendar.
            return (Preferences.Keys.Length, Routines.Running.Count(), Scene.Objects.Count(), Calendar.WaitsBegun);
        }

        // The first 25 levels let one-time keys and objects come into being; after that, 475 more
        // must leave the four counts exactly as they were.
        var early = AfterLevels(25);
        Assert.Equal(early, AfterLevels(475));
        Assert.Equal(0, Calendar.WaitsBegun);
        Assert.False(Preferences.Has("Vexa.EventData.gRPC"));
        Assert.Equal((500, 500), (Analytics.UserData.PlayCount, Preferences.GetInt("Vexa.CVT.SLvl")));
        // The mirror has seen more events than it can hold and must stop at its capacity.
        Assert.Equal(RecentLog<int>.Capacity, Mirror.Events.Count);
    }

    [GameFact]
    public void AnIdleSdkAllocatesNextToNothing()
    {
        Start();
        Ads.ShowBanner(null);
        Frames.RunFor(10);

        // The runtime grows its own cache of type checks once it fills up, on whichever thread then checks a type. With the
        // SDK's threads busy beside it, that can fall into a minute of frames; garbage made every frame falls into both.
        Assert.InRange(Math.Min(BytesPerFrame(), BytesPerFrame()), 0, 10);

        static long BytesPerFrame()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            Frames.Run(3600);
            // Whole-number division, so a total under 3600 bytes counts as 0, and the limit of 10
            // lets through up to 39,599 bytes a minute of frames. Only this thread's allocations
            // are counted.
            return (GC.GetAllocatedBytesForCurrentThread() - before) / 3600;
        }
    }

    [Fact]
    public void OneSeedLeavesOneProfile() => Assert.Equal(Isolation.Run(PlayAndPrintProfile), Isolation.Run(PlayAndPrintProfile));

    private static void PlayAndPrintProfile()
    {
        Start(options: new LaunchOptions { Seed = 7 });
        Play(LevelStatus.Success);
        foreach (var key in Preferences.Keys)
            Console.WriteLine($"{key} {Preferences.GetString(key)} {Preferences.GetInt(key)}");
        // Catches two runs that stored the same values but left the random generator in different
        // states.
        Console.Write(Rng.Value);
    }

    [GameFact]
    public void TheConfigurationIsAskedForOnceWhenTheNetworkComes()
    {
        Device.Reachability = Reachability.None;
        // At this level warnings reach the log and debug lines do not, as the assertions at the
        // end rely on.
        Preferences.SetInt("Vexa.Config.LogLevel", 2);
        Start();
        Frames.RunFor(2.5f);
        Assert.False(VexaGameConfig.Instance.GameConfigInitialized);

        Device.Reachability = Reachability.LocalNetwork;
        Frames.RunFor(5);
        // The three warnings come from the time offline; five seconds with a network add none. The
        // single failed fetch shows that the configuration was requested once and not again.
        Assert.Equal(3, Logged("[WARN]Vexa/CheckInternetConnection: Not connected...").Length);
        Assert.Single(Logged("[WARN]Vexa/OnGetGameConfigError: GameConfig fetch failed"));
        Assert.Single(Logged("no tracker host"));
        Assert.Empty(Logged("[DEBUG]"));
    }

    [GameFact]
    public void AFailedAdvertisingIdRequestCountsAsAnEmptyAnswer()
    {
        AdvertisingId.Service = new BrokenAdvertisingId();
        Start();
        Assert.True(VexaGameConfig.Instance.GameConfigInitialized && Analytics.IsLAT);
        Assert.Equal(Guid.Empty.ToString(), Analytics.UserData.AdvertisingIdentifier);
    }

    [GameFact]
    public void AVipGetsPastConsentButNoAds()
    {
        // Wake leaves the initialisation to the test, so the handler and the VIP mark are in place
        // before Init raises the event.
        Wake();
        var accepted = 0;
        VexaSdk.Instance.UserConsentAccepted += () => accepted++;
        VexaSdk.Instance.SetVIPUser();
        VexaSdk.Instance.Init();
        Frames.Run(10);

        var completed = false;
        Ads.ShowInterstitial(() => completed = true, ignoreConditions: true);
        // The caller's callback must still run though no ad is shown, or a game waiting for it
        // would hang.
        Assert.Equal((1, true, false), (accepted, completed, ((LocalAdMediation)AdMediation.Service).IsInitialized));
    }

    [GameFact]
    public void KeysStayOutOfTheLog()
    {
        Start("""{ "vexa": { "logLevel": "Debug" }, "backends": { "mediationKey": "secret", "attributionKey": "secret" } }""");
        new VexaDebugOptions().ShowMediationDebugger();
        // Without debug lines in the log, the missing keys below would prove nothing.
        Assert.NotEmpty(Logged("[DEBUG]"));
        Assert.Empty(Logged("secret"));
    }

    [GameFact]
    public void ASingletonComponentIsTheFirstToWakeAndIsMadeAgainOnceDestroyed()
    {
        var first = CoroutineRunner.Instance;
        Scene.Create("Second").Add<CoroutineRunner>();
        Assert.Same(first, CoroutineRunner.Instance);

        first.Owner.Destroy();
        Assert.NotSame(first, CoroutineRunner.Instance);
        Assert.Equal("_Vexa_CoroutineRunner", CoroutineRunner.Instance.Owner.Name);
    }

    private sealed class BrokenAdvertisingId : IAdvertisingId
    {
        /// <summary>
        /// Throws at once instead of calling back, so start-up would wait for an answer that never
        /// comes if it did not catch this.
        /// </summary>
        public void Request(IAdvertisingIdCallback callback) => throw new PlatformNotSupportedException();
    }
}
