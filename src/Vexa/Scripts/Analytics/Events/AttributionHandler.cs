/*
 * Forwards purchases, ad revenue and custom events to the attribution service. The constructor
 * starts a routine on the host that waits for consent, sets the service up and then raises
 * _initialized. The reporting methods test that flag first and return without queueing anything
 * while it is down.
 */
using Dravik.Consent;
using Tarrowin.Services;
using Vexa.Data;
using Vexa.Internal.Utils;

namespace Vexa.Analytics.Events;

/// <summary>Starts the attribution service once the user has consented. Reports made before that are dropped.</summary>
public sealed class AttributionHandler
{
    /// <summary>
    /// Raised by Init only after the service has started, so no report reaches one that is half set
    /// up.
    /// </summary>
    private bool _initialized;

    public AttributionHandler(Component host) => host.StartRoutine(Init(host));

    /// <summary>
    /// The price is written in the invariant format, so 4.99 stays "4.99" whatever the device's
    /// language. The quantity is fixed, so one call stands for one item.
    /// </summary>
    public void SendPurchase(string inappId, string currency, float price, string inappType)
    {
        if (!_initialized)
        {
            return;
        }

        GameLog.Info("Attribution: purchase of " + inappId);
        Attribution.Service.SendEvent("af_purchase", new Dictionary<string, string>
        {
            ["af_content_id"] = inappId,
            ["af_currency"] = currency,
            ["af_revenue"] = StringUtils.Invariant(price),
            ["af_content_type"] = inappType,
            ["af_quantity"] = "1",
        });
    }

    /// <summary>
    /// The currency is fixed to USD, so the revenue in adInfo has to be in dollars.
    /// </summary>
    public void SendAdRevenue(AdInfo adInfo)
    {
        if (!_initialized)
        {
            return;
        }

        GameLog.Info("Attribution: ad revenue of " + adInfo.AdFormat);
        var values = new Dictionary<string, string>
        {
            ["ad_unit"] = adInfo.AdUnitId,
            ["ad_type"] = adInfo.AdFormat,
            ["placement"] = adInfo.Placement,
            ["country"] = AdMediation.Service.Configuration.CountryCode,
        };
        Attribution.Service.LogAdRevenue(new AdRevenue(adInfo.NetworkName, IAttribution.Mediator, adInfo.Revenue, "USD", values));
    }

    /// <summary>
    /// The service takes only texts, so each value is converted first. The parameters must not be
    /// null once the service runs.
    /// </summary>
    public void SendEvent(string eventName, IReadOnlyDictionary<string, object> parameters)
    {
        if (_initialized)
        {
            var values = parameters.ToDictionary(parameter => parameter.Key, parameter => StringUtils.Invariant(parameter.Value));
            Attribution.Service.SendEvent(eventName, values);
        }
    }

    private IEnumerator<Wait> Init(Component host)
    {
        // Consent is polled once a frame, so the host has to keep its routines running until the
        // user answers.
        while (!UserConsentManager.Instance.HasUserConsent)
        {
            yield return Wait.Frame;
        }

        GameLog.Info("Attribution: starting");
        var service = Attribution.Service;
        // The key, store id and host go in before Start.
        service.Init(BackendSettings.Current.AttributionKey, BackendSettings.Current.StoreId, host);
        service.IsDebug = Platform.Options.Dev;
        service.StartAdRevenueConnector();
        service.IsAdRevenueDebug = Platform.Options.Dev;
        service.Start();
        _initialized = true;
        GameLog.Info("Attribution: started");
    }
}
