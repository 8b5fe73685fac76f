/*
 * Ties the shared logic for listed levels to the printer game, with its own key for progress and
 * its own LevelContainer.
 */
using LevelFrame;
using PrinterLevel.Data;

namespace PrinterLevel.Controller;

public sealed class LevelController : ListedLevelController<LevelController, LevelData>
{
    public const string LastPlayedLevelIndexKey = "PrinterLevel-LastPlayedLevelIndexKey";

    protected override string IndexKey => LastPlayedLevelIndexKey;

    protected override LevelList<LevelData> Levels => LevelContainer.Instance;
}
