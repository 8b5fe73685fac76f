/*
 * Decides whether the ad-consent form is due and runs it, at start through CMP and later from the
 * settings panel. Both paths pass the enabled test and then a fresh connection probe before they
 * ask the platform for a form. Errors end in Report, which sets cmpHadError; that flag and the
 * stored PrefsCMPKey then decide whether the settings button is offered.
 */
using Tarrowin.Services;

namespace Dravik.Consent;

// The forms of the consent-management platform, "CMP" for short.
public sealed partial class UserConsentManager
{
    private static readonly DateTime FirstDayOfCmp = new(2024, 1, 16);

    private static IConsentManagement Cmp => ConsentManagement.Service;

    public bool NeedShowCmp() => IsCMPEnabled() && CMPStatusIsRequired();

    /// <summary>Whether the settings panel should offer the privacy options.</summary>
    public bool NeedShowCMPButton() => (IsCMPEnabled() && !cmpHadError && FormApplies()) || Preferences.GetInt(PrefsCMPKey) == 1;

    /// <summary>Shows the privacy options. Where they do not apply, neither callback runs.</summary>
    public async void ShowCMPFromSettings(Action? onComplete, Action? onInternetFailed)
    {
        if (!IsCMPEnabled())
            return;

        if (!await HasInternet())
        {
            onInternetFailed?.Invoke();
        }
        else if (Cmp.Status == ConsentStatus.NotRequired)
        {
            ConsentLog.Info("Settings: CMP does not required!");
        }
        else
        {
            // An error is recorded but does not hold back onComplete, which runs either way.
            Report(await Cmp.ShowPrivacyOptionsForm());
            onComplete?.Invoke();
        }
    }

    private async Task CMP()
    {
        if (!NeedShowCmp() || !await HasInternet())
            return;

        cmpHadError = false;
        // The form is tried only if the update gave no error, so at most one error reaches Report;
        // null means both steps went through.
        Report(await Cmp.UpdateConsentInformation(_userConsentSettings.IsUnderAgeOfConsent) ?? await Cmp.ShowFormIfRequired());
    }

    private void Report(ConsentError? error)
    {
        if (error is null)
            return;

        cmpHadError = true;
        ConsentLog.Error($"CMP flow error! Code {error.Code}. Message: {error.Message}");
    }

    private async Task<bool> HasInternet() =>
        await _networkStatusProvider.CheckConnection() == InternetConnectionStatus.Connected;

    private bool IsCMPEnabled()
    {
        var ignoresDate = _userConsentSettings.IgnoreCmpDate;
        if (ignoresDate)
            ConsentLog.Info("Settings: CMP date is ignored!");

        // The first day counts from its midnight, by the calendar's local time. CmpEnabled must
        // hold even when the date is ignored.
        return _userConsentSettings.CmpEnabled && (ignoresDate || Clock.Calendar.GetLocalNow().DateTime >= FirstDayOfCmp);
    }

    private static bool CMPStatusIsRequired()
    {
        ConsentLog.Info($"CMP consent status = {Cmp.Status}");
        // Unknown counts as required, so that the information is updated before the form is ruled
        // out.
        return Cmp.Status is ConsentStatus.Required or ConsentStatus.Unknown;
    }

    private static bool FormApplies() => Cmp.Status is ConsentStatus.Required or ConsentStatus.Obtained;

    /// <summary>
    /// Once stored, the 1 keeps NeedShowCMPButton true in later runs, even after an error or with
    /// the form disabled.
    /// </summary>
    private static void TrySaveCMPConsentRequesFinished()
    {
        if (FormApplies())
            Preferences.SetInt(PrefsCMPKey, 1);
    }
}
