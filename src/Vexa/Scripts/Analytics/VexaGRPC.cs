/*
 * Send records an event's id and starts SendRoutine on the main thread. Offline, the routine parks
 * the event in _failedEvents and rewrites the store. Online, it waits until the SDK is ready,
 * moves the backlog to _undeliveredEvents while that travels, and then sends its own event.
 * SerializeFailedEvents joins the two lists into the store, so it has to follow a change that must
 * outlive the run. OnWake creates the client that the other methods depend on.
 */
using System.Collections.Concurrent;
using Grpc.Core;
using Grpc.Net.Client;
using Newtonsoft.Json;
using Polly;
using Vexa.Analytics;
using Vexa.Components;
using Vexa.Core;
using Vexa.Data;
using Vexa.Internal.Backend;
using Vexa.Internal.Storage;
using Vexa.Internal.Utils;
using Vexa.Proto;

/// <summary>
/// Delivers events to the tracker, each in a routine of its own. Events that find no network wait in the preferences and
/// go as one batch ahead of the next event that finds one. Without a tracker host, events are dropped.
/// </summary>
public sealed class VexaGRPC : AutoSingletonMono<VexaGRPC>
{
    public const int CircuitBreakerThreshold = BackendPolicies.CircuitBreakerThreshold;
    public const int RetryWaitTime = BackendPolicies.RetryWaitTime;
    public const int CircutBreakerTime = BackendPolicies.CircutBreakerTime;
    /// <summary>
    /// Turned into a deadline inside the delegate that makes the call, so time spent waiting before
    /// the delegate runs does not use it up.
    /// </summary>
    public const int gRPCDeadline = 10;

    private GrpcChannel? _trackerConnection;
    private Tracker.TrackerClient? _trackerClient;
    private readonly string _analyticsUrl = BackendChannel.AddressOf(BackendSettings.Current.TrackerHost);
    private readonly ChannelCredentials _credentials = ChannelCredentials.SecureSsl;
    /// <summary>
    /// Stays null without a tracker host. The sending methods assume it is set, which holds for
    /// events that come through Send.
    /// </summary>
    private ResiliencePipeline? _circuitBreaker;
    /// <summary>
    /// Cancels the sending of single events; the next one does the same for batches.
    /// </summary>
    private readonly CancellationTokenSource _cancellation = new();
    private readonly CancellationTokenSource _cancellationAll = new();
    /// <summary>
    /// Events that found no network. SendRoutine swaps in a new list instead of clearing this one,
    /// because its batch still refers to the old list.
    /// </summary>
    private List<EventBase> _failedEvents = [];

    /// <summary>The backlog that is on its way. It stays in the store until the tracker has answered.</summary>
    private readonly List<EventBase> _undeliveredEvents = [];

    /// <summary>The ids of all events accepted in this run.</summary>
    private readonly ConcurrentDictionary<string, bool> _sessionEvents = [];

    protected override void OnWake()
    {
        base.OnWake();
        Owner.IsKeptAcrossScenes = true;

        // Has to come first, because a null client afterwards is the sign that there is no host.
        ConnectToTracker();
        if (_trackerClient is null)
        {
            Log.Info("There is no tracker host, so events are neither sent nor kept");
            return;
        }

        _circuitBreaker = BackendPolicies.CreateCircuitBreaker(nameof(OnWake));
    }

    protected override void OnAppQuit()
    {
        // Both retry loops are told to stop before the channel closes under them.
        _cancellation.Cancel();
        _cancellationAll.Cancel();
        // The task is discarded, so quitting does not wait for the shutdown to finish.
        _ = DisconnectFromTracker();
    }

    public void ConnectToTracker()
    {
        // A channel that is ready, idle or still connecting is kept, so repeated calls do not open
        // more.
        if (_trackerConnection is null
            || BackendChannel.StateOf(_trackerConnection) is ConnectivityState.Shutdown or ConnectivityState.TransientFailure)
        {
            _trackerConnection = BackendChannel.Open(_analyticsUrl, _credentials);
            // A client is bound to its channel, so a new channel needs a new client.
            _trackerClient = _trackerConnection is null ? null : new Tracker.TrackerClient(_trackerConnection);
        }
    }

    public async Task DisconnectFromTracker()
    {
        if (_trackerConnection is not { } channel)
        {
            return;
        }

        var state = BackendChannel.StateOf(channel);
        // A channel in another state, such as connecting, is left as it is with only a warning.
        if (state is not (ConnectivityState.Ready or ConnectivityState.Idle))
        {
            Log.Warn("Couldnt disconnect because channel state was " + state);
            return;
        }

        Log.Debug("Disconnecting from Tracker");
        await channel.ShutdownAsync().ConfigureAwait(false);
        channel.Dispose();
        Log.Debug("Done");
    }

    /// <summary>Takes over the events that the last run could not deliver.</summary>
    public void InitFromProtocol()
    {
        // The backlog replaces the list instead of joining it, so this has to run before an event
        // of this run is parked.
        if (_trackerClient is not null && LoadFailedEventsFromPreviousSession() is { } backlog)
        {
            _failedEvents = backlog;
        }
    }

    /// <summary>
    /// Null means that nothing is stored or that it cannot be read. Reading leaves the store
    /// untouched, so a quit before delivery does not lose the backlog.
    /// </summary>
    public List<EventBase>? LoadFailedEventsFromPreviousSession()
    {
        if (!PrefsStorage.Instance.HasKey(Constants.EventDatagRPC))
        {
            return null;
        }

        try
        {
            var events = StoredEvents.Read(PrefsStorage.Instance.GetString(Constants.EventDatagRPC));
            Log.Info($"Loaded {events.Count} in failed requests from offline buffer");
            return events;
        }
        catch (Exception)
        {
            // The next event that finds no network writes over it.
            return null;
        }
    }

    /// <summary>An event handed in on another thread counts as accepted, but is never transmitted.</summary>
    public void Send(EventBase ev)
    {
        if (_trackerClient is null || AlreadySent(ev))
        {
            return;
        }

        // Marked before the routine starts, so a second Send of the same event is refused even
        // while the first is still waiting.
        _sessionEvents[ev.Id ?? ""] = true;
        if (Thread.CurrentThread == VexaSdk.Instance.MainThread)
        {
            StartRoutine(SendRoutine(ev));
        }
    }

    /// <summary>
    /// Events without an id share the empty key, so one of them makes the others count as sent.
    /// </summary>
    public bool AlreadySent(EventBase? ev) => ev is not null && _sessionEvents.ContainsKey(ev.Id ?? "");

    public IEnumerator<Wait> SendRoutine(EventBase ev)
    {
        // Saved at once rather than on quitting, so the event survives an abrupt end of the app.
        if (!InternetConnectionUtils.IsConnected())
        {
            AddFailedEvent(ev);
            SerializeFailedEvents();
            Log.Debug($"Found {_failedEvents.Count} failed events. Saving...");
            yield break;
        }

        // The event is converted after this wait, so the tracking status it reports is the one
        // after the prompt.
        while (!VexaGameConfig.Instance.GameConfigInitialized || !VexaSdk.Instance.IsAttFlowCompleted)
        {
            yield return Wait.Frame;
        }

        if (_failedEvents.Count > 0)
        {
            var batch = _failedEvents;
            // Emptied before the first wait on the batch, so other routines cannot send it again.
            // If three events are parked and two routines resume, the first takes all three and
            // the second sends only its own.
            _failedEvents = [];
            // Keeps the batch in the store meanwhile: if a fourth event fails while three travel,
            // the store is written with four.
            _undeliveredEvents.AddRange(batch);

            // ToArray converts the events here and now, before the sending task starts.
            var converted = batch.Select(ConvertEvent).ToArray();
            Log.Debug($"Sending {batch.Count} events");
            var delivery = SendAllAsync(converted);
            yield return Wait.For(delivery);
            // The app is quitting. The batch remains stored for the next run, and this routine's
            // own event is not sent.
            if (!delivery.Result)
            {
                yield break;
            }

            // Takes out this batch alone, since another routine may have one of its own on the
            // way. The set is built once for the whole pass.
            _undeliveredEvents.RemoveAll(batch.ToHashSet().Contains);
            // The store shrinks only after the answer, so a quit in between repeats events rather
            // than losing them.
            SerializeFailedEvents();
            Log.Debug($"Sent {batch.Count} events!");
        }

        yield return Wait.For(SendAsync(ConvertEvent(ev)));
        Log.Debug("Sent " + ev.EventType);
        RemoveFailedEvent(ev);
    }

    /// <summary>True once the tracker has answered, whatever it said; false when the app quit first.</summary>
    public Task<bool> SendAsync(Event ev) => BackendPolicies.RetryForever(
        () => _trackerClient!.TrackAsync(ev, deadline: BackendChannel.DeadlineIn(gRPCDeadline)).ResponseAsync,
        _circuitBreaker!,
        _cancellation,
        nameof(SendAsync));

    /// <inheritdoc cref="SendAsync"/>
    public Task<bool> SendAllAsync(Event[] ev) => BackendPolicies.RetryForever(
        () => _trackerClient!
            .TrackAllAsync(new Events { Events_ = { ev } }, deadline: BackendChannel.DeadlineIn(gRPCDeadline))
            .ResponseAsync,
        _circuitBreaker!,
        _cancellationAll,
        nameof(SendAllAsync));

    public Event ConvertEvent(EventBase item)
    {
        // Refreshed before logging, so the log shows the same user state that is sent.
        item.SetUserProperties();
        // Spares the cost of serialising the event when debug lines are not written.
        if (Log.Writes(LogLevel.Debug))
        {
            Log.Debug($"Sending {item.EventType} {JsonConvert.SerializeObject(item)}");
        }

        return WireEvents.From(item);
    }

    /// <summary>
    /// A null event, or one whose id is already parked, is ignored, so the batch holds no id twice
    /// through this method.
    /// </summary>
    public void AddFailedEvent(EventBase? ev)
    {
        if (ev is not null && !_failedEvents.Exists(failed => failed.Id == ev.Id))
        {
            _failedEvents.Add(ev);
            Log.Debug("Added failed event " + ev.Id);
        }
    }

    public void RemoveFailedEvent(EventBase ev) => _failedEvents.RemoveAll(failed => failed.Id == ev.Id);

    /// <summary>Makes the store hold exactly the events that have failed and have not been delivered since.</summary>
    public void SerializeFailedEvents()
    {
        // The travelling batch was parked earlier, so it goes first and the stored order stays
        // oldest first.
        List<EventBase> waiting = [.. _undeliveredEvents, .. _failedEvents];
        if (waiting.Count == 0)
        {
            // With the key gone, the next run finds no backlog instead of an empty list.
            PrefsStorage.Instance.Delete(Constants.EventDatagRPC);
        }
        else
        {
            PrefsStorage.Instance.SetString(Constants.EventDatagRPC, StoredEvents.Write(waiting));
        }
    }
}
