/*
 * Lists the inbox levels in an asset that Instance loads from the DIRECTORY path.
 */
using LevelFrame;

namespace InboxCleanLevel.Data;

public sealed class LevelContainer : LevelList<LevelData>
{
    public const string DIRECTORY = "InboxCleanLevelElements/ScriptableObjects/Levels/_LevelContainer";

    public static LevelContainer Instance => Assets.Load<LevelContainer>(DIRECTORY);
}
