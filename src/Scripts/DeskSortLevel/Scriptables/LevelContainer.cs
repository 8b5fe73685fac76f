/*
 * Holds a list of LevelData and asks Assets for itself at each read of Instance.
 */
namespace DeskSortLevel.Scriptables.Level;

public sealed class LevelContainer : DataAsset
{
    public const string DIRECTORY = "DeskSortLevelElements/ScriptableObjects/Levels/_LevelContainer";

    internal LevelData[] Levels = [];

    public static LevelContainer Instance => Assets.Load<LevelContainer>(DIRECTORY);
}
