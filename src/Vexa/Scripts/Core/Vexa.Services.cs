using Tarrowin.Services;
using Vexa.Ads;
using Vexa.Components;
using Vexa.Internal.Android;
using Vexa.Internal.Utils;

namespace Vexa.Core;

// What the SDK's other services ask of the facade: ad unit ids, the advertising id and the store's review flow.
public sealed partial class Vexa
{
    private IStoreReview? _reviewManager;
    private ReviewInfo? _reviewInfo;

    public string GetAdUnitId(AdUnitType unit) => unit switch
    {
        AdUnitType.Banner => VexaSettings.Instance.AndroidBannerAdUnitId,
        AdUnitType.Interstitial => VexaSettings.Instance.AndroidInterstitialAdUnitId,
        AdUnitType.Rewarded => VexaSettings.Instance.AndroidRewardedVideoAdUnitId,
        _ => throw new ArgumentException("Invalid Ad Unit"),
    };

    /// <summary>Calls back on the main thread, with the all-zero GUID when the platform gives no id or fails.</summary>
    public void RequestAdvertisingIdentifier(Action<string>? callback)
    {
        void Answer(string? id) =>
            Tarrowin.Engine.MainThread.Post(() => callback?.Invoke(string.IsNullOrEmpty(id) ? StringUtils.ZeroGuid : id));

        try
        {
            AdvertisingIdFetcher.RequestAdvertisingId(Answer);
        }
        catch (Exception exception)
        {
            // The configuration waits for this answer, and every event for the configuration.
            Log.Warn("The advertising id request failed with " + exception.Message);
            Answer(null);
        }
    }

    /// <summary>A routine that runs the store's review flow with the information prepared for it.</summary>
    public IEnumerator<Wait> StartReview()
    {
        if (_reviewManager is null || _reviewInfo is null)
        {
            Log.Warn("StartReview - No Review Info");
            yield break;
        }

        var launch = _reviewManager.LaunchReviewFlow(_reviewInfo);
        yield return Wait.For(launch);

        _reviewInfo = null;
        if (launch.Result == ReviewError.NoError)
        {
            StartRoutine(GetReviewInfoAndroid());
        }
        else
        {
            Log.Info("StartReview - " + launch.Result);
        }
    }

    private IEnumerator<Wait> GetReviewInfoAndroid()
    {
        _reviewManager = StoreReview.Service;
        var request = _reviewManager.RequestReviewInfo();
        yield return Wait.For(request);

        var (error, info) = request.Result;
        if (error == ReviewError.NoError)
        {
            _reviewInfo = info;
        }
        else
        {
            Log.Error(error);
        }
    }
}
