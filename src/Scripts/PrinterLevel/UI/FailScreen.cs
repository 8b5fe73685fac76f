/*
 * Binds the shared fail screen to this game's LevelController, with ReportsLoss switched off.
 */
using LevelFrame;
using PrinterLevel.Controller;

namespace PrinterLevel.UI;

public sealed class FailScreen : FailScreenBase<LevelController>
{
    protected override bool ReportsLoss => false;
}
