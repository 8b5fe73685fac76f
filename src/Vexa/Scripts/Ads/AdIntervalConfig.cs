namespace Vexa.Ads;

/// <summary>What the interval between interstitials depends on.</summary>
public enum AdIntervalConfig
{
    Default = 0,
    TimeBased = 1,
    SessionBased = 2,
    AdsBased = 3,
    SessionAdBased = 4,
}
