using System.Runtime.CompilerServices;
using Tarrowin.Services;
using Vexa.Components;
using Vexa.Core;
using Vexa.Internal.Utils;

namespace Vexa.Ads.Mediation;

/// <summary>What the three units do alike before and after a load.</summary>
internal static class UnitLoads
{
    public static IBidRequest BannerBid(string slotId) => AdBidding.Service.CreateRequest(BidKind.Banner, 320, 50, slotId);

    public static IBidRequest VideoBid(string slotId) => AdBidding.Service.CreateRequest(BidKind.Video, 320, 480, slotId);

    /// <summary>Hands the outcome of a pre-bid to the mediation. The load goes ahead either way.</summary>
    public static void Prebid(IBidRequest request, IAdFormat format, string adUnit, Action load)
    {
        void Proceed(string key, object outcome)
        {
            format.SetLocalExtraParameter(adUnit, key, outcome);
            load();
        }

        request.Start(
            response => Proceed(IAdMediation.BidResponseKey, response),
            error => Proceed(IAdMediation.BidErrorKey, error));
    }

    public static void Report(AdUnitType type, string label, DateTime start, AdInfo ad, [CallerMemberName] string tag = "")
    {
        var seconds = (TimeUtils.UtcNow - start).TotalSeconds;
        Log.Debug($"{label} loaded in {StringUtils.Invariant(seconds)}", tag);
        VexaAnalytics.Instance.LogAdStatistics(type, seconds, ad);
    }
}
