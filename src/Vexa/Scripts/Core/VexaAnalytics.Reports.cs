/*
 * Wraps single game events in typed event objects and sends them at once, with no counters or
 * stored state of its own. The tracker is called first, and the outside analytics then gets the
 * same values as plain arguments. Purchases go to the attribution service as a third receiver. The
 * handlers are created in OnWake, so none of the mirrored reports may be called before that.
 */
using Vexa.Analytics.Events;

namespace Vexa.Core;

// The remaining reports: each goes to the tracker, and most to the outside analytics as well.
public sealed partial class VexaAnalytics
{
    /// <summary>
    /// Also carries the level milestones and the install-day events, so a change here reaches them
    /// too.
    /// </summary>
    public void LogGenericEvent(string key)
    {
        AnalyticsServer.Send(new GenericEvent(key));
        _mirrorHandler.LogGenericEvent(key);
    }

    public void LogGenericEventWithParams(string key, IReadOnlyDictionary<string, object>? extraParams)
    {
        AnalyticsServer.Send(new GenericEventWithParams(key, extraParams));
        _mirrorHandler.LogGenericEventWithParams(key, extraParams);
    }

    /// <summary>
    /// For the tracker alone, like the low-performance report below.
    /// </summary>
    public void LogSessionDisruptEvent(float time) => AnalyticsServer.Send(new SessionDisruptEvent(time));

    public void LogLowPerformanceEvent(string level, float fps, int threshold) =>
        AnalyticsServer.Send(new LowPerformanceEvent(level, fps, threshold));

    public void LogInAppPurchase(string productName, string currency, double price, bool validated)
    {
        // The tracker takes the validation as 1 or 0, the outside analytics as a bool. A purchase
        // that was not validated is still sent to all three receivers.
        AnalyticsServer.Send(new InAppPurchaseEvent(productName, currency, price, validated ? 1 : 0));
        _mirrorHandler.LogInAppPurchase(productName, currency, price, validated);
        // The price is narrowed to float here, so this receiver may see a slightly different
        // amount from the other two.
        _attributionHandler.SendPurchase(productName, currency, (float)price, "");
    }

    public void LogMarketEvent(string type, int id, double cost)
    {
        AnalyticsServer.Send(new MarketEvent(type, id, cost));
        _mirrorHandler.LogMarketEvent(type, id, cost);
    }

    public void LogMarketEvent(string type, string id, double cost)
    {
        AnalyticsServer.Send(new MarketEvent(type, id, cost));
        _mirrorHandler.LogMarketEvent(type, id, cost);
    }

    /// <summary>The outside analytics hears of it twice.</summary>
    public void LogMarketClick()
    {
        LogGenericEvent("market_click");
        _mirrorHandler.LogGenericEvent("market_click");
    }

    public void LogCrossPromoImpression(string? gameId, string? gameName, string? creative)
    {
        AnalyticsServer.Send(new CrossPromoImpressionEvent(gameId, gameName, creative));
        _mirrorHandler.LogCrossPromoImpression(gameId, gameName, creative);
    }

    public void LogCrossPromoClick(string? gameId, string? gameName, string? creative)
    {
        AnalyticsServer.Send(new CrossPromoClickEvent(gameId, gameName, creative));
        _mirrorHandler.LogCrossPromoClick(gameId, gameName, creative);
    }

    /// <param name="choice">1 for yes, 0 for no.</param>
    public void LogRateUsChoice(int session, int level, int choice)
    {
        // Any choice but 0 counts as yes for the tracker, while the outside analytics gets the
        // number itself. The prompt's settings go to the tracker only.
        AnalyticsServer.Send(new RateUsChoiceEvent(
            session, level, choice != 0, RateUsConfig.ShowSession, RateUsConfig.ShowLevel, RateUsConfig.Type));
        _mirrorHandler.LogRateUsChoice(session, level, choice);
    }
}
