using Newtonsoft.Json;

namespace Vexa.Analytics.Events;

/// <summary>An event with a name and parameters of the caller's choice.</summary>
public sealed class GenericEventWithParams : EventBase
{
    [JsonProperty("event_type")]
    private readonly string _eventType;

    public GenericEventWithParams(string name, IReadOnlyDictionary<string, object>? extraParams)
    {
        _eventType = name;
        AppendExtras(extraParams);
    }

    [JsonIgnore]
    public override string EventType => _eventType;
}
