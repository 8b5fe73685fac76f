/*
 * Gathers the id, time, device facts, user state and parameters of one event and maps them to JSON
 * fields. The base constructor stamps the id, time and platform before a subclass constructor adds
 * its own parameters through the Append methods, which all end in AppendData. VexaGRPC calls
 * SetUserProperties again before it converts an event, so the user's state is renewed while
 * EventData stays as it was built.
 */
using Newtonsoft.Json;
using Vexa.Core;
using Vexa.Internal.Analytics;
using Vexa.Internal.Utils;

namespace Vexa.Analytics;

/// <summary>An analytics event. Stored ones come back without a constructor's help, so nothing here relies on one.</summary>
public class EventBase
{
    public EventBase()
    {
        // Not from the game's generator: two runs on one seed must not give the tracker the same id.
        Id = Guid.NewGuid().ToString();
        // An event that waits in the store keeps this moment, because the JSON brings the time
        // back and no constructor runs again.
        Time = TimeUtils.UnixMilliseconds;
        Platform = DeviceDataUtil.Platform();
        SetUserProperties();
    }

    [JsonProperty("event_id")]
    public string? Id { get; set; }

    /// <summary>Unix milliseconds.</summary>
    [JsonProperty("event_timestamp")]
    public long Time { get; set; }

    /// <summary>
    /// A kind with a fixed name returns a constant, so nothing has to be restored. A kind that
    /// picks its name at run time must keep it in a serialised field, as GenericEvent does.
    /// </summary>
    [JsonProperty("event_type")]
    public virtual string EventType => "event_base";

    [JsonProperty("user_id")]
    public string? UserId { get; set; }

    [JsonProperty("first_event_timestamp")]
    public long FirstEventTimestamp { get; set; }

    /// <summary>
    /// Built on first read, because an initialiser would not run for an event rebuilt from the
    /// store. The attribute lets Json.NET use the private setter.
    /// </summary>
    [JsonProperty("device")]
    public DeviceData Device { get => field ??= new(); private set; }

    [JsonProperty("app_info")]
    public AppInfo App { get => field ??= new(); private set; }

    [JsonProperty("platform")]
    public string? Platform { get; set; }

    [JsonProperty("event_data")]
    public Dictionary<string, string?> EventData { get => field ??= []; private set; }

    [JsonProperty("user_properties")]
    public Dictionary<string, string?> UserProperties { get => field ??= []; private set; }

    /// <summary>Runs again just before sending, so an event goes out with the user's state of that moment.</summary>
    public void SetUserProperties()
    {
        var analytics = VexaAnalytics.Instance;
        // Without user data the properties stay as they are: empty on a new event, the stored ones
        // on an event read back.
        if (analytics?.UserData is not { } user)
        {
            return;
        }

        FirstEventTimestamp = user.FirstTouchTimestamp;
        UserId = user.UserId;
        // A new dictionary replaces the old one, so no key of an earlier call lingers.
        UserProperties = new()
        {
            ["session_id"] = StringUtils.Invariant(analytics.GetSessionId()),
            ["session_number"] = StringUtils.Invariant(user.AmountSession),
            ["advertising_id"] = user.AdvertisingIdentifier,
            ["is_lat"] = StringUtils.Flag(user.AdvertisingIdentifier == StringUtils.ZeroGuid),
            ["timezone_offset"] = StringUtils.Invariant(TimeUtils.UtcOffsetSeconds),
            ["free_diskspace"] = StringUtils.Invariant(DeviceUtils.GetFreeDiskspace()),
            ["total_diskspace"] = StringUtils.Invariant(DeviceUtils.GetTotalDiskspace()),
            ["push_notifications_status"] = StringUtils.Flag(DeviceUtils.HasUserAllowedPushNotifications()),
            ["connection_state"] = StringUtils.Flag(StaticNetworkEventParameters.IsConnectedToInternet),
            ["wifi_state"] = StringUtils.Flag(StaticNetworkEventParameters.IsConnectedViaWifi),
            ["processor_frequency"] = StringUtils.Invariant(StaticEventParameters.ProcessorFrequency),
            ["processor_count"] = StringUtils.Invariant(StaticEventParameters.ProcessorCount),
            ["processor_type"] = StaticEventParameters.ProcessorType,
            ["avg_fps"] = StringUtils.Invariant(StaticGameEventParameters.AvgFps),
            ["att_status"] = StringUtils.Invariant((int)DeviceUtils.GetAuthorizationTrackingStatus()),
            ["push_messaging_token"] = analytics.GetPushToken,
            ["analytics_instance_id"] = analytics.GetAnalyticsInstanceId,
        };
    }

    /// <summary>A key that the event already has keeps its value.</summary>
    public void AppendData(EventParameter parameter)
    {
        // The parameterless constructor of EventParameter leaves the key null, which a dictionary
        // refuses. A null value is kept.
        if (parameter.Key is not null)
        {
            EventData.TryAdd(parameter.Key, parameter.Value);
        }
    }

    protected void Append(string key, object? value) => AppendData(EventParameter.Of(key, value));

    /// <summary>
    /// Overload resolution prefers this one for a bool; through the object overload it would go out
    /// as "True" or "False".
    /// </summary>
    protected void Append(string key, bool flag) => Append(key, StringUtils.Flag(flag));

    /// <summary>
    /// LevelEvent calls this last, so an extra named "level" cannot displace the event's own level.
    /// Null adds nothing.
    /// </summary>
    protected void AppendExtras(IReadOnlyDictionary<string, object>? extraParams)
    {
        foreach (var (key, value) in extraParams ?? Enumerable.Empty<KeyValuePair<string, object>>())
        {
            Append(key, value);
        }
    }
}
