/*
 * Adapts the framed level generator to the computer levels, with development keys off and a
 * localized name.
 */
using LevelFrame;

namespace ComputerLevel.Controller;

public sealed class ComputerLevelGenerator : FramedLevelGenerator<LevelController>
{
    protected override bool ReadsDevelopmentKeys => false;

    public override string GetLevelName() => LocalizedTexts.FinishDesc_Computer;
}
