/*
 * Lists the golf levels in an asset that Instance loads from the DIRECTORY path.
 */
using LevelFrame;

namespace GolfLevel.Data;

public sealed class LevelContainer : LevelList<LevelData>
{
    public const string DIRECTORY = "GolfLevelElements/ScriptableObjects/Levels/_LevelContainer";

    public static LevelContainer Instance => Assets.Load<LevelContainer>(DIRECTORY);
}
