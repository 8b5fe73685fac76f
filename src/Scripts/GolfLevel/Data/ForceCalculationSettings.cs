/*
 * Holds a snap curve in a data asset, which Instance loads by the path in DIRECTORY.
 */
namespace GolfLevel.Data;

public sealed class ForceCalculationSettings : DataAsset
{
    public const string DIRECTORY = "GolfLevelElements/ScriptableObjects/ForceCalculationSettings";

    internal Curve HoleSnapCurve = null!;

    public static ForceCalculationSettings Instance => Assets.Load<ForceCalculationSettings>(DIRECTORY);
}
