/*
 * Binds the shared UI controller base to the golf LevelController.
 */
using LevelFrame;

namespace GolfLevel.Controller;

public sealed class UiController : UiControllerBase<LevelController>;
