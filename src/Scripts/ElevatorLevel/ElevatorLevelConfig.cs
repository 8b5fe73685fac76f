/// <summary>
/// Adds no settings of its own to what DataAsset already gives.
/// </summary>
public sealed class ElevatorLevelConfig : DataAsset;
