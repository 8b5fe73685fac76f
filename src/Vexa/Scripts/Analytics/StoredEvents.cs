using System.Runtime.CompilerServices;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;
using Vexa.Analytics.Events;

namespace Vexa.Analytics;

/// <summary>The JSON in which events wait for a network: a list whose elements name their kind under "$type".</summary>
internal static class StoredEvents
{
    private static readonly Type[] Kinds =
    [
        typeof(AdExpiredEvent), typeof(AdLoadEvent), typeof(AdRequestEvent), typeof(AppUpdateEvent),
        typeof(CrossPromoClickEvent), typeof(CrossPromoImpressionEvent), typeof(FirstOpenEvent),
        typeof(GDPRGaveConsentEvent), typeof(GenericEvent), typeof(GenericEventWithParams), typeof(ImpressionEvent),
        typeof(InAppPurchaseEvent), typeof(LevelEvent), typeof(LowPerformanceEvent), typeof(MarketEvent),
        typeof(MissedOpportunityEvent), typeof(RateUsChoiceEvent), typeof(RateUsImpressionEvent),
        typeof(SessionDisruptEvent), typeof(SessionStartEvent), typeof(StepbackFill), typeof(UserEngagement),
    ];

    private static readonly JsonSerializerSettings Json = new()
    {
        TypeNameHandling = TypeNameHandling.Auto,
        SerializationBinder = new KindsOnly(),
        ContractResolver = new WithoutConstructors(),
        ObjectCreationHandling = ObjectCreationHandling.Replace,
        DateParseHandling = DateParseHandling.None,
    };

    public static string Write(List<EventBase> events) => JsonConvert.SerializeObject(events, Json);

    /// <exception cref="JsonException">The text is anything but a list of events of known kinds.</exception>
    public static List<EventBase> Read(string json)
    {
        var events = JsonConvert.DeserializeObject<List<EventBase>>(json, Json);
        return events is not null && events.All(stored => Kinds.Contains(stored?.GetType()))
            ? events
            : throw new JsonSerializationException("Not a list of events");
    }

    /// <summary>The store is a file that anyone can edit, so its text may pick from this table and from nothing else.</summary>
    private sealed class KindsOnly : ISerializationBinder
    {
        public void BindToName(Type serializedType, out string? assemblyName, out string? typeName) =>
            (assemblyName, typeName) = (null, serializedType.Name);

        public Type BindToType(string? assemblyName, string typeName) =>
            Array.Find(Kinds, kind => kind.Name == typeName) ?? throw new JsonSerializationException("Not a kind of event");
    }

    /// <summary>A constructor would give the event a new id and the present time.</summary>
    private sealed class WithoutConstructors : DefaultContractResolver
    {
        protected override JsonObjectContract CreateObjectContract(Type objectType)
        {
            var contract = base.CreateObjectContract(objectType);
            if (objectType.IsAssignableTo(typeof(EventBase)))
            {
                contract.DefaultCreator = () => RuntimeHelpers.GetUninitializedObject(objectType);
                contract.DefaultCreatorNonPublic = false;
            }

            return contract;
        }
    }
}
