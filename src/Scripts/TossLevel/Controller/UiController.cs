/*
 * Binds the shared level interface to the toss game's LevelController.
 */
using LevelFrame;

namespace TossLevel.Controller;

public sealed class UiController : UiControllerBase<LevelController>;
