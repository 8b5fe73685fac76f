/*
 * Carries a list of analytics events, which is null until it is set.
 */
using Vexa.Analytics;

namespace Vexa.Data.Requests.Analytics;

public sealed class PushBatchRequest
{
    public List<EventBase>? Data { get; set; }
}
