/*
 * Reports that a promoted game was shown, by id, name and creative; a null stays in the data as
 * null.
 */
namespace Vexa.Analytics.Events;

public sealed class CrossPromoImpressionEvent : EventBase
{
    public CrossPromoImpressionEvent(string? gameId, string? gameName, string? creative)
    {
        Append("game_id", gameId);
        Append("game_name", gameName);
        Append("creative", creative);
    }

    public override string EventType => "cross_promo_impression";
}
