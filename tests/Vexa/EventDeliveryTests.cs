/*
 * Follows analytics events from the logging call to the tracker, with loopback backends playing
 * the servers. Tests set a backend's mood, log events and step the game until the sender is idle,
 * then compare what arrived with what is left under StoreKey. Events logged offline wait in that
 * preference and later travel together as one Events batch. The restart test hands one profile
 * folder to several child processes, so only what was stored there carries over.
 */
using Newtonsoft.Json.Linq;
using Tarrowin.Playtest;
using Vexa.Ads;
using Vexa.Analytics;
using Vexa.Analytics.Events;
using Vexa.Components;
using static Tarrowin.Playtest.LoopbackBackends;
using static Tarrowin.Tests.Sdk.BareSdk;
using Events = Vexa.Proto.Events;

namespace Tarrowin.Tests.Sdk;

public sealed class EventDeliveryTests : IDisposable
{
    private const string StoreKey = "Vexa.EventData.gRPC";

    private readonly LoopbackBackends _backends = new();

    /// <summary>
    /// The sender counts as idle once no running routine is hosted by VexaGRPC. A silent backend
    /// keeps it busy, so tests wait on this only when answers can come.
    /// </summary>
    private static bool IsIdle => !Routines.Running.Any(routine => routine.Host is VexaGRPC);

    /// <summary>
    /// Reads the event types in stored order. The preference must hold a JSON array, or parsing
    /// throws and fails the test.
    /// </summary>
    private static string[] StoredTypes =>
        [.. JArray.Parse(Preferences.GetString(StoreKey)).Select(item => $"{item["event_type"]}")];

    public void Dispose() => _backends.Dispose();

    [GameFact]
    public void EventsWaitForTheConfigurationAndArriveOnceInTheirWireForm()
    {
        // The silent configuration backend must be in place before Start, because events may leave
        // only after the configuration has been answered.
        _backends.ConfigMood = Mood.Silent;
        Start(_backends.SettingsJson(), new LaunchOptions { Locale = "de_DE" });
        Analytics.LogLevelEvent(3, 7, LevelStatus.Start, null);
        Calendar.Advance(TimeSpan.FromSeconds(20));
        using (App.Pause())
            Calendar.Advance(TimeSpan.FromSeconds(30));
        Calendar.Advance(TimeSpan.FromSeconds(1.5));
        Analytics.LogLevelEvent(3, 7, LevelStatus.Success, null, new Dictionary<string, object> { ["b"] = 2.5f, ["d"] = true });

        // One instance sent twice must arrive once. The event sent from the other thread is
        // missing from the expected list below, so it must not arrive at all.
        var twice = new GenericEvent("twice");
        Analytics.AnalyticsServer.Send(twice);
        Analytics.AnalyticsServer.Send(twice);
        var other = new Thread(() => Analytics.AnalyticsServer.Send(new GenericEvent("from another thread")));
        other.Start();
        other.Join();
        // Waiting for three requests of whatever kind shows that the backends are being reached,
        // so the empty event list means the events are held back and not that nothing ran.
        StepUntil(() => _backends.Received<object>().Length >= 3);
        Assert.Empty(_backends.Events);

        _backends.ConfigMood = Mood.Answering;
        StepUntil(() => IsIdle);
        Assert.Equal(
            "ad_load ad_load ad_load first_open level_event level_event session_disrupt session_start twice",
            string.Join(' ', _backends.Events.Select(sent => sent.Type).Order(StringComparer.Ordinal)));

        // Only the won level carries status 1, and events without a status fall through
        // GetValueOrDefault. Its duration is 20 + 1.5 = 21.5 s, without the 30 s pause.
        var win = _backends.Events.Single(sent => sent.EventData.GetValueOrDefault("status") == "1");
        Assert.Equal(
            "b=2.5 d=True duration=21.5 level=7 play_count=1 progress=3 status=1",
            string.Join(' ', win.EventData.Select(pair => $"{pair.Key}={pair.Value}").Order()));
        // Unlike the duration, the timestamp includes the pause: 1,704,067,200,000 + 20,000 +
        // 30,000 + 1,500 ms gives 1,704,067,251,500.
        Assert.Equal(
            (1_704_067_251_500, 1_704_067_200_000ul, Analytics.UserData.UserId, "android", "de_DE", "6.0.0"),
            (win.Timestamp, win.FirstEventTimestamp, win.UserID, win.Platform, win.Device.Locale, win.AppInfo.SdkVersion));
        Assert.Equal(("1191168914227200000", "1"), (win.UserProperties["session_id"], win.UserProperties["is_lat"]));
        Assert.Equal(17, win.UserProperties.Count);
    }

    [Fact]
    public void OfflineEventsSurviveARestartAndAKillBeforeTheBatchIsAnswered()
    {
        var profile = Directory.CreateTempSubdirectory().FullName;
        // The child prints its store to standard output, which is parsed here. Id, time and type
        // are kept to prove later that the same events arrive, in the same order.
        var stored = JArray.Parse(Isolation.Run(PlayOffline, _backends.SettingsJson(), profile))
            .Select(item => ((string)item["event_id"]!, (long)item["event_timestamp"]!, (string)item["event_type"]!))
            .ToArray();
        Assert.Contains(stored, item => item.Item3 == "rewarded_impression");

        _backends.TrackerMood = Mood.Silent;
        using (var killed = Isolation.Start(DeliverADayLater, _backends.SettingsJson(), profile))
        {
            // The kill has to come after the batch has arrived but before an answer, the moment at
            // which dropping the stored events too early would lose them.
            WaitUntil(() => _backends.Received<Events>().Length == 1);
            killed.Kill();
            killed.WaitForExit();
        }

        _backends.TrackerMood = Mood.Answering;
        Isolation.Run(DeliverADayLater, _backends.SettingsJson(), profile);
        // The second run finds an empty store. It must add no batch, which is why exactly two are
        // counted: one from the killed process and one from the run after it.
        Isolation.Run(DeliverADayLater, _backends.SettingsJson(), profile);
        Directory.Delete(profile, recursive: true);

        var batches = _backends.Received<Events>();
        Assert.Equal(2, batches.Length);
        Assert.Equal(stored, batches[1].Events_.Select(sent => (sent.ID, sent.Timestamp, sent.Type)));
        // Json.NET turns text that looks like an ISO date into a date by default, so this checks
        // that the value passes through the store as the same text.
        Assert.Equal("2024-01-01T00:00:00Z", batches[1].Events_.Single(sent => sent.Type == "dated").EventData["when"]);
    }

    private static void PlayOffline(string settings, string profile)
    {
        // The network is cut before Start, so the events of the start itself are stored as well.
        Device.Reachability = Reachability.None;
        Start(settings, new LaunchOptions { ProfileFolder = profile });
        Pass(1);
        Play(LevelStatus.Fail);
        Analytics.LogImpression(AdUnitType.Rewarded, null, null, 0.5, null, "unit", "REWARDED");
        Analytics.LogGenericEventWithParams("dated", new Dictionary<string, object> { ["when"] = "2024-01-01T00:00:00Z" });
        Console.Write(Preferences.GetString(StoreKey));
    }

    private static void DeliverADayLater(string settings, string profile)
    {
        Calendar.Advance(TimeSpan.FromDays(1));
        Start(settings, new LaunchOptions { ProfileFolder = profile });
        StepUntil(() => IsIdle);
        Assert.False(Preferences.Has(StoreKey));
    }

    [GameFact]
    public void AWriteWhileTheBatchIsOnItsWayKeepsTheBatch()
    {
        StartAndSettle();
        // "first" goes to the store. Going online with "second" sets off the batch that carries
        // "first", and "third" is then written while that batch is still unanswered.
        SendWith(Reachability.None, "first");
        _backends.TrackerMood = Mood.Silent;
        SendWith(Reachability.LocalNetwork, "second");
        StepUntil(() => _backends.Received<Events>().Length == 1);
        SendWith(Reachability.None, "third");
        Assert.Equal(["first", "third"], StoredTypes);

        _backends.TrackerMood = Mood.Answering;
        StepUntil(() => IsIdle);
        // The answer removes only what the batch carried. The device is still offline here, so
        // "third" stays.
        Assert.Equal(["third"], StoredTypes);
    }

    [GameFact]
    public void ADeadTrackerIsRetriedEveryThreeSecondsBehindTheBreaker()
    {
        StartAndSettle();
        Log.SetLogLevel(LogLevel.Warning);
        _backends.TrackerMood = Mood.Failing;
        Analytics.LogGenericEvent("stubborn");
        int Calls() => _backends.Events.Count(sent => sent.Type == "stubborn");

        // Calls at 0, 3 and 6 s open the breaker until 11 s; the trial at 12 s fails and opens it until 17 s.
        int[] callsByAttempt = [1, 2, 3, 3, 4, 4];
        for (var attempt = 1; attempt <= callsByAttempt.Length; attempt++)
        {
            // Each failed attempt begins a wait, so this count tells which attempt has just ended.
            // Stepping on by 2.99 s must change nothing, and the last 0.01 s releases the next
            // attempt.
            StepUntil(() => Calendar.WaitsBegun == attempt);
            Calendar.Advance(TimeSpan.FromSeconds(2.99));
            Assert.Equal((attempt, callsByAttempt[attempt - 1]), (Calendar.WaitsBegun, Calls()));
            // The tracker recovers just before the attempt at 18 s. The breaker has been open only
            // until 17 s, so this fifth call goes through and closes it.
            if (attempt == callsByAttempt.Length)
                _backends.TrackerMood = Mood.Answering;
            Calendar.Advance(TimeSpan.FromSeconds(0.01));
        }

        StepUntil(() => IsIdle);
        Assert.Equal(5, Calls());
        // Six attempts fail, at 0, 3, 6, 9, 12 and 15 s. Those at 9 and 15 s are turned away by
        // the open breaker, so only four of them reach the tracker.
        Assert.Equal(6, Logged("[WARN]Vexa/SendAsync").Length);
        Assert.Contains("Unavailable - Down", Assert.Single(Logged("Retrying 3")));
        Assert.Equal(2, Logged("RPC: Half-open: Next call decides if we continue").Length);
        Assert.Single(Logged("RPC: Closing the circuit"));
        Assert.False(Preferences.Has(StoreKey));
    }

    /// <summary>
    /// Json.NET reads "$type" as the name of the class to create. A foreign class must be refused
    /// at the top level and inside an event alike, and the text must stay as it was with no batch
    /// sent.
    /// </summary>
    [GameTheory]
    [InlineData("""[{ "$type": "System.Diagnostics.Process, System.Diagnostics.Process" }]""")]
    [InlineData("""[{ "$type": "GenericEvent", "device": { "$type": "System.IO.FileInfo" } }]""")]
    [InlineData("""[{ "event_id": "of no kind" }]""")]
    [InlineData("[null]")]
    [InlineData("not json")]
    public void AStoreThatHoldsAnythingButEventsIsLeftAlone(string text)
    {
        Preferences.SetString(StoreKey, text);
        StartAndSettle();
        Assert.Empty(_backends.Received<Events>());
        Assert.Equal(text, Preferences.GetString(StoreKey));
    }

    [GameFact]
    public void EveryKindOfEventComesBackFromTheStore()
    {
        Wake();
        // Reflection finds the event classes, so a new subclass of EventBase is tested without a
        // change here. It has to be readable by its short name alone.
        foreach (var kind in typeof(EventBase).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(EventBase))))
        {
            var json = $$"""[{ "$type": "{{kind.Name}}", "event_id": "a", "event_timestamp": 5, "event_data": { "k": null } }]""";
            var restored = Assert.Single(StoredEvents.Read(StoredEvents.Write(StoredEvents.Read(json))));
            var wire = WireEvents.From(restored);
            // A null value comes out as an empty string, since a protobuf map cannot hold null.
            Assert.Equal((kind, "a", 5, ""), (restored.GetType(), wire.ID, wire.Timestamp, wire.EventData["k"]));
        }
    }

    [GameTheory]
    [InlineData("{ broken")]
    [InlineData("null")]
    public void AnUnreadableUserRecordIsReplacedWithoutAFirstOpen(string record)
    {
        // The stored app version marks an existing install, so losing the user record must lead to
        // app_update from 0.9 and not to first_open. A new user id is made, saved and used for
        // session 1.
        Preferences.SetString("Vexa.AnalyticsUserData", record);
        Preferences.SetString("Vexa.AppVersion", "0.9");
        StartAndSettle();

        Assert.Single(Isolation.TakeLoggedExceptions());
        Assert.DoesNotContain(_backends.Events, sent => sent.Type == "first_open");
        Assert.Equal("0.9", _backends.Events.Single(sent => sent.Type == "app_update").EventData["from"]);
        var start = _backends.Events.Single(sent => sent.Type == "session_start");
        Assert.Equal(("1", true), (start.EventData["session_number"], Guid.TryParse(start.UserID, out _)));
        Assert.Contains(start.UserID, Preferences.GetString("Vexa.AnalyticsUserData"));
    }

    [GameFact]
    public void BreaksEndStretchesOfPlayAndHalfAnHourStartsASession()
    {
        StartAndSettle();
        var firstSession = Analytics.GetSessionId();
        Pass(100);
        using (App.Pause())
            Pass(40);
        Pass(50);
        // A pause of no length still ends the stretch of 50 s, but like the 40 s break it starts
        // no new session.
        App.Pause().Dispose();
        Assert.Equal(1, Analytics.UserData.AmountSession);

        Pass(1805);
        StepUntil(() => IsIdle);
        var stretches = _backends.Events
            .Where(sent => sent.Type == "session_disrupt")
            .OrderBy(sent => sent.Timestamp)
            .Select(sent => (int)float.Parse(sent.EventData["time_spent"]) / 10 * 10);
        Assert.Equal([100, 50, 1800], stretches);
        Assert.Equal(2, Analytics.UserData.AmountSession);
        Assert.True(Analytics.GetSessionId() > firstSession);
    }

    [GameFact]
    public void ASlowLevelIsReportedOnce()
    {
        // The threshold is part of the served configuration, so it has to be set before Start.
        _backends.Config.Game.Values["low_fps_threshold"] = "30";
        StartAndSettle();
        Analytics.LogLevelEvent(4, LevelStatus.Start);
        Frames.RunFor(6);
        Analytics.LogLevelEvent(5, LevelStatus.Start);
        // 400 frames of 1/20 s make 20 s at 20 fps, below the threshold of 30. However long that
        // lasts, level 5 is reported once, and level 4, played at the usual frame rate, not at
        // all.
        for (var frame = 0; frame < 400; frame++)
            GameLoop.Step(1 / 20f);

        StepUntil(() => IsIdle);
        var slow = Assert.Single(_backends.Events, sent => sent.Type == "low_performance").EventData;
        Assert.Equal(("5", "20", "30"), (slow["level"], slow["fps"], slow["threshold"]));
    }

    private void StartAndSettle()
    {
        // Lets the events of the start go out first, so that later requests and waits belong to
        // the test alone.
        Start(_backends.SettingsJson());
        StepUntil(() => IsIdle);
    }

    private static void SendWith(Reachability network, string name)
    {
        // The network state stays in force after the call, which the tests rely on for the steps
        // that follow.
        Device.Reachability = network;
        Analytics.LogGenericEvent(name);
    }
}
