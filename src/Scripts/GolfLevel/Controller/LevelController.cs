/*
 * Gives the shared list-based controller what is particular to golf: the LevelContainer as its
 * list of levels, and its own key for the level index.
 */
using GolfLevel.Data;
using LevelFrame;

namespace GolfLevel.Controller;

public sealed class LevelController : ListedLevelController<LevelController, LevelData>
{
    public const string LastPlayedLevelIndexKey = "GolfLevel-LastPlayedLevelIndexKey";

    protected override string IndexKey => LastPlayedLevelIndexKey;

    protected override LevelList<LevelData> Levels => LevelContainer.Instance;
}
