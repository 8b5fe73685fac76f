/*
 * Tells the ad formats apart in load reports and analytics events.
 */
namespace Vexa.Ads;

public enum AdUnitType
{
    Banner = 0,
    Interstitial = 1,
    Rewarded = 2,
}
