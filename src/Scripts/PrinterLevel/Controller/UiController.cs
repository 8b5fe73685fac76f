/*
 * Binds the shared UI base to this game's LevelController, adding nothing of its own.
 */
using LevelFrame;

namespace PrinterLevel.Controller;

public sealed class UiController : UiControllerBase<LevelController>;
