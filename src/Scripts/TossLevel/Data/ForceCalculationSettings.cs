namespace TossLevel.Data;

/// <summary>How the length of a swipe becomes the height of a throw.</summary>
public sealed class ForceCalculationSettings : DataAsset
{
    public const string DIRECTORY = "TossLevelElements/ScriptableObjects/Common/ForceCalculationSettings";

    /// <summary>In screen heights. Despite the names, these two bound the upward part of a swipe.</summary>
    internal float MinHorizontalSwipeAmount;

    internal float MaxHorizontalSwipeAmount;

    /// <summary>From the swipe's place between the bounds to a factor on the ideal upward speed.</summary>
    internal Curve CupSnapCurve = null!;

    public static ForceCalculationSettings Instance => Assets.Load<ForceCalculationSettings>(DIRECTORY);
}
