/*
 * Gives the printer entry its localized text and leaves everything else to FramedLevelGenerator.
 */
using LevelFrame;

namespace PrinterLevel.Controller;

public sealed class PrinterLevelGenerator : FramedLevelGenerator<LevelController>
{
    public override string GetLevelName() => LocalizedTexts.FinishDesc_Printer;
}
