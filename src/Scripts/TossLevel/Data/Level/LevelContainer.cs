/*
 * Lists the toss levels and wraps the index, so with 10 levels index 12 gives entry 2.
 */
namespace TossLevel.Data.Level;

public sealed class LevelContainer : DataAsset
{
    public const string DIRECTORY = "TossLevelElements/ScriptableObjects/Levels/_LevelContainer";

    internal LevelData[] Levels = [];

    public static LevelContainer Instance => Assets.Load<LevelContainer>(DIRECTORY);

    public LevelData EntryAt(int index) => Levels[Maths.Wrap(index, Levels.Length)];
}
