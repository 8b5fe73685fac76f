/*
 * Loads the level list from its asset path and wraps the index: with 5 levels, index 5 gives the
 * first.
 */
namespace PhoneLevel.Data;

/// <summary>The levels, which start over after the last.</summary>
public sealed class LevelContainer : DataAsset
{
    public const string DIRECTORY = "PhoneLevelElements/ScriptableObjects/Levels/_LevelContainer";

    internal LevelData[] Levels = [];

    public static LevelContainer Instance => Assets.Load<LevelContainer>(DIRECTORY);

    public LevelData EntryAt(int index) => Levels[Maths.Wrap(index, Levels.Length)];
}
