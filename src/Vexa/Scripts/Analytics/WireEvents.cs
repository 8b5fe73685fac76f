/*
 * Copies an event, with its device and app parts, into the outgoing messages. The public From
 * builds the whole message in one expression and calls a private overload, picked by argument
 * type, for each nested part. Nullable texts pass through ?? "" and the two tables through
 * WithoutGaps, so that no null reaches a message field.
 */
namespace Vexa.Analytics;

/// <summary>Turns events into the tracker's messages, whose texts may be empty but never missing.</summary>
internal static class WireEvents
{
    /// <summary>
    /// The unchecked cast keeps a negative FirstEventTimestamp from throwing where overflow checks
    /// are on: -1 goes out as 18446744073709551615.
    /// </summary>
    public static Proto.Event From(EventBase item) => new()
    {
        ID = item.Id ?? "",
        Type = item.EventType ?? "",
        Timestamp = item.Time,
        UserID = item.UserId ?? "",
        FirstEventTimestamp = unchecked((ulong)item.FirstEventTimestamp),
        Platform = item.Platform ?? "",
        EventData = { WithoutGaps(item.EventData) },
        UserProperties = { WithoutGaps(item.UserProperties) },
        Device = From(item.Device),
        AppInfo = From(item.App),
    };

    private static Proto.Device From(DeviceData device) => new()
    {
        DeviceID = device.DeviceId ?? "",
        Model = device.DeviceModel ?? "",
        OperatingSystem = device.OperatingSystem ?? "",
        OperatingSystemVersion = device.OperatingSystemVersion ?? "",
        Language = device.DeviceLanguage ?? "",
        Carrier = device.Carrier ?? "",
        Locale = device.Locale ?? "",
        IsTablet = device.IsTablet ?? "",
    };

    private static Proto.AppInfo From(AppInfo app) => new()
    {
        ID = app.Id ?? "",
        AppVersion = app.AppVersion ?? "",
        EngineVersion = app.EngineVersion ?? "",
        SdkVersion = app.SdkVersion ?? "",
        GameID = app.QUARNGameId ?? "",
    };

    /// <summary>
    /// Fills a new table, so the event's own stays as it was. A null value becomes "" and its key
    /// is kept; a null table throws.
    /// </summary>
    private static Dictionary<string, string> WithoutGaps(Dictionary<string, string?> table) =>
        table.ToDictionary(entry => entry.Key, entry => entry.Value ?? "");
}
