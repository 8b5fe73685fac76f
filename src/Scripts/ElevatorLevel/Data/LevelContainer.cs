/*
 * Loads the list of levels on first use and keeps it; ThemeContainer builds its path from the same
 * DIRECTORY.
 */
namespace ElevatorLevel.Data;

public sealed class LevelContainer : DataAsset
{
    public const string DIRECTORY = "ElevatorLevelElements/ScriptableObjects";

    private static LevelContainer? _instance;

    internal LevelData[] Levels = [];

    public static LevelContainer Instance => _instance ??= Assets.Load<LevelContainer>($"{DIRECTORY}/_LevelContainer");
}
