/*
 * Gives the list of filter levels, asking Assets for it at each read.
 */
using LevelFrame;

namespace FilterLevel.Data;

public sealed class LevelContainer : LevelList<LevelData>
{
    public const string DIRECTORY = "FilterLevelElements/ScriptableObjects/Levels/_LevelContainer";

    public static LevelContainer Instance => Assets.Load<LevelContainer>(DIRECTORY);
}
