/*
 * Reports a market purchase by type, id and cost. A numeric id becomes text first, so 7 and "7"
 * give the same data.
 */
using Vexa.Internal.Utils;

namespace Vexa.Analytics.Events;

public sealed class MarketEvent : EventBase
{
    public MarketEvent(string type, int id, double cost)
        : this(type, StringUtils.Invariant(id), cost)
    {
    }

    public MarketEvent(string type, string id, double cost)
    {
        Append("type", type);
        Append("id", id);
        Append("cost", cost);
    }

    public override string EventType => "market_purchase";
}
