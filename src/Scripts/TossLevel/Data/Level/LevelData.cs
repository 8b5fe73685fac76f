/*
 * Describes one toss level: the balls allowed, the landings needed, and the paths from which its
 * room and cups are loaded.
 */
namespace TossLevel.Data.Level;

public sealed class LevelData : DataAsset
{
    internal int TotalBallCount;

    /// <summary>How many balls have to land in cups.</summary>
    internal int BasketCount;

    internal string _environmentPrefabDirectory = "";
    internal string[] _objectivePrefabDirectories = [];

    public Template GetEnvironmentPrefab() => Assets.Load<Template>(_environmentPrefabDirectory);

    /// <summary>
    /// The index must lie within the array; it is not wrapped.
    /// </summary>
    public Template GetObjectivePrefab(int index) => Assets.Load<Template>(_objectivePrefabDirectories[index]);
}
