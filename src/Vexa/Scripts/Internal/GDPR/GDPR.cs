/*
 * Settles whether the user consents to ads, from the cached configuration or by asking. Start
 * either completes at once or opens the initial screen, and then its callback waits until
 * GiveConsent brings the answer. Both ways go through Complete, which sets SessionConsentResult
 * before it invokes the callback, so the callback can already read it. GiveConsent then passes the
 * answer on to the game configuration and to analytics.
 */
using Newtonsoft.Json;
using Quarn.GameConfig.Proto.Config.V3.Resources;
using Vexa.Analytics.Events;
using Vexa.Components;
using Vexa.Core;
using Vexa.Internal.GDPR.Data;
using Vexa.Internal.Storage;
using Vexa.Internal.Utils;
using Vexa.UI.GDPR;

namespace Vexa.Internal.GDPR;

/// <summary>The SDK's own consent record. The backend keeps the answer; the device knows it only for this run.</summary>
public sealed class GDPR : AutoSingleton<GDPR>
{
    /// <summary>
    /// Bridges the wait between Start and GiveConsent, which clears it after use, so a second
    /// answer updates the result without calling back again.
    /// </summary>
    private Action<SessionConsentResult>? _completeAction;

    private GDPR()
    {
    }

    /// <summary>
    /// Null until Complete first runs, and so also while the first consent screen awaits its
    /// answer.
    /// </summary>
    public SessionConsentResult? SessionConsentResult { get; private set; }

    /// <summary>Completes at once when the configuration settles the matter, and otherwise when the user has answered.</summary>
    public void Start(string? userAdvertisingId, Action<SessionConsentResult>? onComplete)
    {
        _completeAction = onComplete;
        var state = VexaGameConfig.Instance.CachedGDPRConsentResponse;
        if (state is null)
        {
            Log.Debug("GDPR does not seem to be applicable");
            Complete(needsConsent: false, adsConsent: true);
        }
        else if (state.HasConsent)
        {
            // An answer already exists here, so nothing is asked; if it refused ads, the support
            // banner is activated before the callback runs.
            if (!state.AdsConsent)
            {
                GDPRUI.Instance.ActivateSupportBanner();
            }

            Complete(state.NeedsConsent, state.AdsConsent);
            _completeAction = null;
        }
        else if (!state.NeedsConsent)
        {
            Complete(needsConsent: false, adsConsent: true);
        }
        else
        {
            // Stored first, so that the texts are in place when the screen is activated. This
            // branch does not complete; GiveConsent does.
            StoreTexts(state.Localization);
            GDPRUI.Instance.ActivateInitialScreen();
            VexaAnalytics.Instance.LogGenericEvent("gdpr_consent_screen_show");
        }
    }

    public void GiveConsent(bool adsConsent)
    {
        Complete(needsConsent: true, adsConsent);
        _completeAction = null;
        VexaGameConfig.Instance.GDPRSetConsent(adsConsent);
        VexaAnalytics.Instance.AnalyticsServer.Send(new GDPRGaveConsentEvent(adsConsent));
    }

    private void Complete(bool needsConsent, bool adsConsent)
    {
        SessionConsentResult = new SessionConsentResult(needsConsent, adsConsent);
        _completeAction?.Invoke(SessionConsentResult);
    }

    /// <summary>
    /// A failure to serialize or store is logged and not thrown, so Start still goes on to open the
    /// screen. Null texts are stored as the JSON word "null", which SerializeObject gives for null.
    /// </summary>
    private static void StoreTexts(Localization? texts)
    {
        try
        {
            PrefsStorage.Instance.SetString(Constants.GDPRPrefKey, JsonConvert.SerializeObject(texts));
        }
        catch (Exception exception)
        {
            Log.Exception(exception, nameof(Start));
        }
    }
}
