/*
 * Holds the list of levels, which Instance requests from Assets by path on each read.
 */
using LevelFrame;

namespace BeadSortLevel.Data;

public sealed class LevelContainer : LevelList<LevelData>
{
    public const string DIRECTORY = "BeadSortLevelElements/ScriptableObjects/Levels/_LevelContainer";

    public static LevelContainer Instance => Assets.Load<LevelContainer>(DIRECTORY);
}
