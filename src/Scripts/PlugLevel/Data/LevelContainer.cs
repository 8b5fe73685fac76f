/*
 * Loads the level list from its asset on first use and keeps that instance for later callers.
 */
namespace PlugLevel.Data;

public sealed class LevelContainer : DataAsset
{
    public const string DIRECTORY = "PlugLevelElements/ScriptableObjects/Levels/_LevelContainer";

    private static LevelContainer? _instance;

    internal LevelData[] Levels = [];

    public static LevelContainer Instance => _instance ??= Assets.Load<LevelContainer>(DIRECTORY);
}
