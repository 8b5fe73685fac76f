/*
 * Gives access to the printer game's list of LevelData, which Instance requests from a fixed asset
 * path.
 */
using LevelFrame;

namespace PrinterLevel.Data;

public sealed class LevelContainer : LevelList<LevelData>
{
    public const string DIRECTORY = "PrinterLevelElements/ScriptableObjects/Levels/_LevelContainer";

    public static LevelContainer Instance => Assets.Load<LevelContainer>(DIRECTORY);
}
