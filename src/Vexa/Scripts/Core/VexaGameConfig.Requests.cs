/*
 * Sends the backend's side requests: country, ads-are-up report, currency conversion, consent and
 * conversion value. They share the client that Init prepares, so Init comes first. FindMe,
 * ConvertCurrency and GetAndSetConversionValue are async void and catch their own exceptions,
 * because no caller could. PostInit instead starts a retry loop that runs on the circuit breaker
 * and ends when Quit cancels _cancellation.
 */
using System.Globalization;
using Polly;
using Quarn.GameConfig.Proto.Exchange.V1.Services;
using Quarn.GameConfig.Proto.GDPR.V1.Services;
using Quarn.GameConfig.Proto.PostInit.V2.Services;
using Vexa.Components;
using Vexa.Internal.Analytics;
using Vexa.Internal.Backend;
using Vexa.Internal.Utils;

namespace Vexa.Core;

// The backend's smaller requests. No caller waits for any of them.
public sealed partial class VexaGameConfig
{
    private const int PostInitDeadline = 10;

    /// <summary>None when there is no backend to report to.</summary>
    private ResiliencePipeline? _circuitBreaker;
    private CancellationTokenSource _cancellation = new();

    public async void FindMe()
    {
        try
        {
            var answer = await _grpcClient.FindMe();
            Vexa.Instance.UserCountryCode = answer.Country;
            Log.Debug("Set user country to " + answer.Country);
        }
        catch (Exception)
        {
            // Nothing depends on the country.
        }
    }

    /// <summary>Tells the backend that the ads are up, and keeps trying until it has heard or the app quits.</summary>
    public void PostInit()
    {
        Log.Debug("<--");
        if (_circuitBreaker is not null)
        {
            // The task is dropped on purpose. The request is built once, so every retry sends the
            // facts as they stood at this call.
            _ = PostInitWithRetry(ClientFacts.ForPostInit(), _circuitBreaker);
        }
    }

    /// <summary>
    /// The callback runs only when the answer holds a readable number. After a failure it is not
    /// called at all, so callers must not depend on it.
    /// </summary>
    public async void ConvertCurrency(string currency, double rev, Action<double>? response)
    {
        // Written and read back in the invariant culture; a decimal comma from the device's
        // language would change the amount.
        var request = new ConvertRequest { Currency = currency, Revenue = StringUtils.Invariant(rev) };
        Log.Debug($"Converting currency from {currency} to USD rev: ${request.Revenue}");
        try
        {
            var answer = await _grpcClient.ConvertCurrency(request);
            if (double.TryParse(answer.ConvertedRevenue, CultureInfo.InvariantCulture, out var dollars))
            {
                Log.Debug("Converted: " + answer.ConvertedRevenue);
                response?.Invoke(dollars);
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    /// <summary>
    /// Sends ZeroGuid while no advertising identifier is known, so the request has one in either
    /// case.
    /// </summary>
    public void GDPRSetConsent(bool consent) => _grpcClient.GiveConsent(new GiveConsentRequest
    {
        AdsConsent = consent,
        AppBundleId = DeviceDataUtil.BundleId(),
        AdvertisingId = VexaAnalytics.Instance.UserData.AdvertisingIdentifier ?? StringUtils.ZeroGuid,
    });

    /// <summary>Sends the user's totals and hands the conversion value of the answer to the platform.</summary>
    public async void GetAndSetConversionValue()
    {
        // The default of 0 ends here, as does -1 from an unreadable value.
        if (GetIntValueWithOverride(GlobalConfigKeys.EnableCVT, OverrideGlobalConfigKeys.EnableCVT) != 1)
        {
            return;
        }

        Log.Debug("<--");
        try
        {
            var answer = await _grpcClient.GetConversionValue(ClientFacts.ForConversionValue(ConversionValueTracker.Instance));
            // An answer of 0 is still passed on; -1 leaves the platform's value as it is.
            if (answer.Value < 0)
            {
                Log.Debug("Conversion Value requested returned below 0 which means no-op");
                return;
            }

            Log.Debug($"Updating Conversion Value to {answer.Value}");
            DeviceUtils.UpdateConversionValue((int)answer.Value);
        }
        catch (Exception exception)
        {
            Log.Debug(exception);
        }
    }

    public async Task Quit()
    {
        await _grpcClient.Quit();
        _cancellation.Cancel();
    }

    /// <summary>
    /// The deadline is computed inside the lambda, so each attempt gets a new one. Computed once
    /// outside, it would have run out for later attempts.
    /// </summary>
    private Task PostInitWithRetry(PostInitRequest request, ResiliencePipeline circuitBreaker) => BackendPolicies.RetryForever(
        () => _grpcClient.PostInit(request, headers: null, BackendChannel.DeadlineIn(PostInitDeadline)),
        circuitBreaker,
        _cancellation,
        nameof(PostInitWithRetry));
}
