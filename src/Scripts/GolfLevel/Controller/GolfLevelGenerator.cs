/*
 * Ties the golf LevelController to the framed level generator and supplies the level's name.
 */
using LevelFrame;

namespace GolfLevel.Controller;

public sealed class GolfLevelGenerator : FramedLevelGenerator<LevelController>
{
    public override string GetLevelName() => LocalizedTexts.FinishDesc_Golf;
}
