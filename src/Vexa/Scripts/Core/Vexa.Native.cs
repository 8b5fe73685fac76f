/*
 * Receives calls whose data comes as plain text and passes them on to analytics. Pause and
 * foreground calls both end in HandleApplicationOnBackground, filled and failed line items in
 * LogLineItem, and expired ads are sent as an event of their own. The remaining entry points only
 * log, check their text or do nothing.
 */
using System.Globalization;
using Newtonsoft.Json;
using Vexa.Analytics.Events;
using Vexa.Components;
using Vexa.Data.Stepback;

namespace Vexa.Core;

// The entry points that a platform's native side calls by name.
public sealed partial class Vexa
{
    public void TriggerOnPause()
    {
        Log.Debug("--> applicationWillResignActive");
        VexaAnalytics.Instance.HandleApplicationOnBackground(pause: true);
    }

    public void ApplicationWillEnterForeground()
    {
        Log.Debug("--> applicationWillEnterForeground");
        VexaAnalytics.Instance.HandleApplicationOnBackground(pause: false);
    }

    public void ApplicationWillTerminate() => Log.Debug("--> applicationWillTerminate");

    public void OnLineItemFilled(string lineItem)
    {
        Log.Debug("<-- " + lineItem);
        LogLineItem(lineItem, success: true);
    }

    public void OnLineItemFailed(string lineItem) => LogLineItem(lineItem, success: false);

    public void OnLineItemExpired(string data)
    {
        Log.Debug("<-- " + data);
        // The event is built from the caller's raw text, so a JSON error is logged here instead of
        // being thrown back to the native side. Other exceptions still pass.
        try
        {
            VexaAnalytics.Instance.AnalyticsServer.Send(new AdExpiredEvent(data));
        }
        catch (JsonException exception)
        {
            Log.Exception(exception);
        }
    }

    public void OnAdLoad(string lineItem) { }

    public void ATTAuthorizationStatusChanged(string status)
    {
        // Only checks that the text is a whole number; the number itself is not used.
        if (!int.TryParse(status, CultureInfo.InvariantCulture, out _))
        {
            Log.Error("Unable to parse ATT status");
        }
    }

    private static void LogLineItem(string lineItem, bool success)
    {
        var analytics = VexaAnalytics.Instance;
        // Sampling is tested first, so for a user in neither sample the text is not even parsed.
        // Text that deserializes to null, such as an empty one, is dropped silently.
        if ((analytics.LineItemSamplingUser || analytics.StepbackSamplingUser)
            && JsonConvert.DeserializeObject<StepbackFillEvent>(lineItem) is { } fill)
        {
            analytics.LogLineItemEvent(fill, success);
        }
    }
}
