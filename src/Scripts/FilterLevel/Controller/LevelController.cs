/*
 * Joins the level flow inherited from ListedLevelController to the levels in LevelContainer and to
 * this game's own index key.
 */
using FilterLevel.Data;
using LevelFrame;

namespace FilterLevel.Controller;

public sealed class LevelController : ListedLevelController<LevelController, LevelData>
{
    public const string LastPlayedLevelIndexKey = "FilterLevel-LastPlayedLevelIndexKey";

    protected override string IndexKey => LastPlayedLevelIndexKey;

    protected override LevelList<LevelData> Levels => LevelContainer.Instance;
}
