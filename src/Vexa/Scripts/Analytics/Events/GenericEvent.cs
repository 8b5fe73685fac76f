using Newtonsoft.Json;

namespace Vexa.Analytics.Events;

/// <summary>An event that is only a name.</summary>
public sealed class GenericEvent : EventBase
{
    [JsonProperty("event_type")]
    private readonly string _eventType;

    public GenericEvent(string name)
    {
        _eventType = name;
    }

    [JsonIgnore]
    public override string EventType => _eventType;
}
