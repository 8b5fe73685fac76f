/*
 * Holds, for each ad format, the networks restricted for "Lat" users and the CPM thresholds, plus
 * settings common to the formats. The network lists start empty but the threshold lists start
 * null, so readers must handle both.
 */
namespace Vexa.Data.Stepback;

/// <summary>The settings of the ad waterfall. "Lat" marks users who limit ad tracking.</summary>
public sealed class StepbackConfig
{
    public List<string>? BannerLatRestrictedNetworks { get; set; } = [];

    public List<string>? InterstitialLatRestrictedNetworks { get; set; } = [];

    public List<string>? RewardedLatRestrictedNetworks { get; set; } = [];

    public List<string>? ExcludeNetworks { get; set; } = [];

    public int AdTimeout { get; set; } = 30;

    public List<StepbackConfigThreshold>? BannerCPMThresholds { get; set; }

    public List<StepbackConfigThreshold>? InterstitialCPMThresholds { get; set; }

    public List<StepbackConfigThreshold>? RewardedCPMThresholds { get; set; }

    public bool EnableLogging { get; set; }

    public bool IsUserLat { get; set; }
}

/// <summary>
/// As a record, two thresholds with the same Cpm and Stepback compare as equal.
/// </summary>
public sealed record StepbackConfigThreshold(double Cpm, long Stepback);
