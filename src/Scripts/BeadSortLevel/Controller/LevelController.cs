/*
 * Gives the listed-level base its index key and level list, and gathers the level's buckets for
 * the win check.
 */
using BeadSortLevel.Data;
using BeadSortLevel.Logic;
using LevelFrame;

namespace BeadSortLevel.Controller;

public sealed class LevelController : ListedLevelController<LevelController, LevelData>
{
    public const string LastPlayedLevelIndexKey = "BeadSortLevel-LastPlayedLevelIndexKey";

    /// <summary>In hierarchy order, which is also the order of the colour buttons.</summary>
    public static List<Bucket> LevelBuckets { get; private set; } = [];

    protected override string IndexKey => LastPlayedLevelIndexKey;

    protected override LevelList<LevelData> Levels => LevelContainer.Instance;

    /// <summary>
    /// Assigns a new list, so a reference kept from an earlier level still holds that level's
    /// buckets.
    /// </summary>
    protected override void Survey(SceneObject level) => LevelBuckets = level.FindAllInChildren<Bucket>();
}
