/*
 * Ties LevelController to the shared level generator and supplies the localized level name.
 */
using LevelFrame;

namespace BeadSortLevel.Controller;

public sealed class BeadSortLevelGenerator : FramedLevelGenerator<LevelController>
{
    public override string GetLevelName() => LocalizedTexts.FinishDesc_BeadSort;
}
