/*
 * Checks how the SDK takes its configuration from a backend, from remote overrides and from saved
 * preferences, and what it reports back. A LoopbackBackends object plays the server. A test fills
 * in its answer and any overrides first and then calls Fetch, which starts the SDK and steps
 * frames until the configuration is settled. Reports to the backend arrive some time after the
 * call that causes them, so the tests wait for those with StepUntil before counting them.
 */
using System.Diagnostics;
using Quarn.GameConfig.Proto.Config.V3.Resources;
using Quarn.GameConfig.Proto.Config.V6.Services;
using Quarn.GameConfig.Proto.GDPR.V1.Services;
using Quarn.GameConfig.Proto.PostInit.V2.Services;
using Tarrowin.Playtest;
using Tarrowin.Services;
using Vexa.Ads;
using Vexa.Analytics.Events;
using Vexa.Components;
using Vexa.Core;
using Vexa.Data.Stepback;
using Vexa.Internal.GDPR;
using Vexa.Internal.GDPR.Data;
using static Tarrowin.Playtest.LoopbackBackends;
using static Tarrowin.Tests.Sdk.BareSdk;
using VexaSdk = Vexa.Core.Vexa;

namespace Tarrowin.Tests.Sdk;

public sealed class ConfigurationTests : IDisposable
{
    /// <summary>
    /// Each test method gets its own instance of this class, and Isolation disposes it after the
    /// test, which closes the backend.
    /// </summary>
    private readonly LoopbackBackends _backends = new();

    private static VexaGameConfig Config => VexaGameConfig.Instance;

    public void Dispose() => _backends.Dispose();

    [GameFact]
    public void TheAnswerAppliesWhateverTheDevicesNumberFormat()
    {
        Serve("interstitial_interval_seconds=45", "ratio=1.5", "force_log_level=1", "log_level=2", "enable_debug_panel=1");
        // An empty cost is read as 0, so the second threshold arrives as (0, 5) instead of being
        // dropped.
        _backends.Config.Stepback = new() { Sampled = true, BannerCpmThresholds = { new[] { Cpm("1.5", 4), Cpm("", 5) } } };
        _backends.Config.Optin = new Optin { Configs = { new OptinConfig(), new OptinConfig() } };
        // German writes decimals with a comma. If the device's format were used, "1.5" would not
        // be read as 1.5.
        Fetch(locale: "de_DE");

        Assert.Equal(45, Ads.GetAdConditions().GetCurrentAdInterval());
        Assert.Equal((1.5, 1.5f), (Config.GetDoubleValue("ratio"), Config.GetFloatValue("ratio")));
        Assert.Equal([new StepbackConfigThreshold(1.5, 4), new(0, 5)], Config.CachedStepbackConfig!.BannerCPMThresholds!);
        Assert.Equal(2, Config.CachedOptinConfig!.Configs.Count);
        Assert.Equal((LogLevel.Info, 2), (Log.GetLogLevel(), Preferences.GetInt("Vexa.Config.LogLevel")));
        Assert.True(DebugPanel.Service.IsTriggerEnabled && Analytics.StepbackSamplingUser);

        double? dollars = null;
        Config.ConvertCurrency("EUR", 2.5, converted => dollars = converted);
        // The converted amount comes through a callback and the country code also arrives later,
        // so frames are stepped until both are there. 2.5 becomes 3.75, a rate of 1.5.
        StepUntil(() => dollars is not null && VexaSdk.Instance.UserCountryCode == "NL");
        Assert.Equal(3.75, dollars);

        var request = Assert.Single(_backends.Received<GetConfigRequest>());
        Assert.Equal(
            ("android", "6.0.0", "de_DE", "German", "-1", Guid.Empty.ToString(), Analytics.UserData.UserId, true),
            (request.Os, request.SdkVersion, request.Locale, request.Language, request.FreeDiskpace, request.AdvertisingId,
                request.UserId, request.EligibleForStepbackSampling));
    }

    /// <summary>
    /// A user sampled before is no longer eligible for sampling. The forced value 7 is sent as it
    /// is, an empty one gives 99 for the sampled user, and -1 gives 0 for the user not yet sampled.
    /// </summary>
    [GameTheory]
    [InlineData(false, "-1", 0, true)]
    [InlineData(true, "", 99, false)]
    [InlineData(true, "7", 7, false)]
    public void TheRequestNamesTheStepbackConfiguration(bool wasSampled, string forced, int expectedId, bool isEligible)
    {
        if (wasSampled)
            Preferences.SetInt("Vexa.StepbackSamplingUser", 1);
        Override("sb=" + forced);
        Fetch();

        var request = _backends.Received<GetConfigRequest>().Single();
        Assert.Equal((expectedId, isEligible), (request.StepbackConfigId, request.EligibleForStepbackSampling));
    }

    [GameTheory]
    [InlineData("silent")]
    [InlineData("failing")]
    [InlineData("untrusted")]
    [InlineData("without game values")]
    public void ABackendThatGivesNoUsableAnswerLeavesTheDefaults(string backend)
    {
        Serve("interstitial_interval_seconds=45");
        // The last two cases keep an answering backend. One loses its game values just below, and
        // the other is spoiled by the isTrusted argument of Fetch.
        _backends.ConfigMood = backend switch { "silent" => Mood.Silent, "failing" => Mood.Failing, _ => Mood.Answering };
        if (backend == "without game values")
            _backends.Config.Game = null;
        Preferences.SetInt("Vexa.Config.LogLevel", 3);
        var waited = Stopwatch.StartNew();
        Fetch(isTrusted: backend != "untrusted");

        // 45 was served in each case, so 30 shows that the default stayed in force.
        Assert.Equal(30, Ads.GetAdConditions().GetCurrentAdInterval());
        Assert.Equal((1, 1), (Config.CachedOptinConfig!.Configs.Count, Config.CachedOptinConfig.Texts.Count));
        Assert.Null(Config.CachedSulvaneThresholds);

        var failure = Assert.Single(Logged("GameConfig request failed with"));
        if (backend == "silent")
        {
            Assert.Contains("DeadlineExceeded", failure);
            // More than 6.9 seconds must pass, which shows that the call ran into its deadline of
            // at most 7 seconds and did not fail early.
            Assert.True(waited.Elapsed.TotalSeconds > 6.9 && _backends.DeadlineOf<GetConfigRequest>().TotalSeconds <= 7);
        }
        else if (backend == "untrusted")
        {
            Assert.Contains("SSL", failure);
            // The connection fails before any request can be delivered.
            Assert.Empty(_backends.Received<object>());
        }
    }

    /// <summary>
    /// The first key costs only the stepback thresholds, and both served opt-in entries survive.
    /// The second also costs the opt-in part, which falls back to its single default entry.
    /// </summary>
    [GameTheory]
    [InlineData("stepback_ad_timeout", 2)]
    [InlineData("vexa_remote_config_check", 1)]
    public void AnUnreadableOverrideSpoilsItsPartOfTheAnswer(string key, int optinConfigs)
    {
        _backends.Config.Stepback = new() { BannerCpmThresholds = { Cpm("1", 1) } };
        _backends.Config.Optin = new Optin { Configs = { new OptinConfig(), new OptinConfig() } };
        Override(key + "=soon");
        Fetch();

        Assert.Empty(Config.CachedStepbackConfig!.BannerCPMThresholds!);
        Assert.Equal(optinConfigs, Config.CachedOptinConfig!.Configs.Count);
    }

    [GameFact]
    public void ValuesThatAreMissingOrUnreadableFallBack()
    {
        Serve("word=many", "two=2", "rewarded_grace_seconds=8");
        Override("vexa_rewarded_grace=soon", "vexa_interstitial_interval_seconds=12", "rate_us_text=");
        Fetch();

        Assert.Equal((-1, -1), (Config.GetIntValue("unknown"), Config.GetIntValue("optin_id")));
        Assert.False(Config.GetBoolValue("two"));
        // Taking the logged exceptions also claims them, as one left over would fail the test. A
        // missing key and a 2 read as a boolean log none, while the word "many" read as a number
        // logs exactly one.
        Assert.Empty(Isolation.TakeLoggedExceptions());
        Assert.Equal(-1, Config.GetIntValue("word"));
        Assert.Single(Isolation.TakeLoggedExceptions());

        Assert.Equal(12, Ads.GetAdConditions().GetCurrentAdInterval());
        Assert.Equal("Please rate us", Config.GetStringValueWithOverride("rate_us_text", "rate_us_text"));
        // The override "soon" is no number, so the served 8 is used, and the failure is logged as
        // an error and not as an exception.
        Assert.Equal(8, Config.GetIntValueWithOverride("rewarded_grace_seconds", "vexa_rewarded_grace"));
        Assert.Single(Logged("vexa_rewarded_grace", LogKind.Error));
    }

    [GameFact]
    public void ThePostInitReportIsRetriedUntilTheAppQuits()
    {
        _backends.ConfigMood = Mood.Failing;
        Fetch();
        // The retry waits on the test calendar. Its wait must have begun before the calendar
        // advances, or the three seconds would pass unnoticed.
        StepUntil(() => Calendar.WaitsBegun == 1);
        Calendar.Advance(TimeSpan.FromSeconds(3));
        StepUntil(() => Calendar.WaitsBegun == 2);

        App.Quit();
        Calendar.Advance(TimeSpan.FromSeconds(3));
        // This is real time, which gives a third report the chance to arrive if quitting had not
        // stopped the retries.
        Thread.Sleep(200);
        Assert.Equal(2, _backends.Received<PostInitRequest>().Length);
        Assert.Equal(1_704_067_200_000, _backends.Received<PostInitRequest>()[0].FirstEventTimestamp);
    }

    [GameFact]
    public void ConversionTotalsAreReportedAndEachThresholdFiresOnceOnTheFirstDay()
    {
        Serve("enable_cvt=1");
        foreach (var (percentile, value) in new[] { ("5", "1.5"), ("9", "4"), ("x", "0") })
            _backends.Config.Thresholds.Add(new Quarn.GameConfig.Proto.Config.V6.Resources.Threshold
            {
                Percentile = percentile,
                Value = value,
            });
        // Ten level events are already on record, so the two logged by Play bring the total to 12.
        Preferences.SetInt("Vexa.CVT.Lvl", 10);
        Fetch(locale: "de_DE");

        var totals = ConversionValueTracker.Instance;
        totals.OnImpression(AdUnitType.Rewarded, 1);
        totals.OnInAppPurchase(0.5, "EUR");
        totals.OnImpression(AdUnitType.Banner, 1);
        Calendar.Advance(TimeSpan.FromDays(1));
        totals.OnImpression(AdUnitType.Banner, 9);
        // First-day impressions add up to 2, which passes 1.5 but not 4. The 9 that follows a day
        // later brings the sum to 11, yet fires nothing because the first day is over. The entry
        // with percentile "x" fires nothing either.
        Assert.Equal(["ad_whale_d0_pct_t500"], Mirror.Events.Select(logged => logged.Name).Where(name => name.Contains("whale")));

        Play(LevelStatus.Success);
        // Three impressions, one purchase and two level events make six reports. They may arrive
        // in any order, so the latest is found by its count of level events.
        StepUntil(() => _backends.Received<GetConversionValueRequest>().Length == 6);
        var last = _backends.Received<GetConversionValueRequest>().MaxBy(request => request.LevelEvents)!;
        Assert.Equal(
            (12, 1, 11f, 2, 0.5f, "EUR", Analytics.UserData.UserId),
            (last.LevelEvents, last.SuccessfulLevelEvents, last.SumRevenue, last.SumBannerImpressions, last.SumIapRevenue,
                last.IapCurrency, last.UserId));
    }

    [GameFact]
    public void ConsentThatIsNeededWaitsForTheAnswerAndReportsIt()
    {
        _backends.Config.Gdpr = new ConsentResponse { NeedsConsent = true, Localization = new() { AmBackBtn = "Back" } };
        Fetch();
        List<SessionConsentResult> results = [];
        GDPR.Instance.Start(null, results.Add);
        Assert.Empty(results);
        Assert.Contains("\"AmBackBtn\":\"Back\"", Preferences.GetString("Vexa.GDPR"));

        GDPR.Instance.GiveConsent(false);
        GDPR.Instance.GiveConsent(true);
        // Only the first answer reaches the callback, although both are reported to the backend.
        Assert.Equal([new SessionConsentResult(NeedsConsent: true, AdsConsent: false)], results);
        StepUntil(() => _backends.Received<GiveConsentRequest>().Length == 2
            && _backends.Events.Count(sent => sent.Type == "gdpr_gave_consent") == 2);
        // The reports can arrive in either order, so they are sorted, with false before true.
        Assert.Equal([false, true], _backends.Received<GiveConsentRequest>().Select(report => report.AdsConsent).Order());
    }

    /// <summary>
    /// Each value needs one equals sign, and anything after a second one would be lost.
    /// </summary>
    private void Serve(params string[] values) =>
        _backends.Config.Game.Values.Add(values.Select(value => value.Split('=')).ToDictionary(pair => pair[0], pair => pair[1]));

    private void Fetch(string locale = "en_US", bool isTrusted = true)
    {
        Start(_backends.SettingsJson(isTrusted), new LaunchOptions { Locale = locale });
        // This flag is also raised when the request fails, and the tests with a failing or silent
        // backend depend on that to get past this wait.
        StepUntil(() => Config.GameConfigInitialized);
    }

    private static Quarn.GameConfig.Proto.Stepback.V2.Resources.CPMThreshold Cpm(string cpm, long stepback) =>
        new() { Cpm = cpm, Stepback = stepback };
}
