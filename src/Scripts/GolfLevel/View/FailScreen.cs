/*
 * Binds the shared fail screen base to the golf LevelController.
 */
using GolfLevel.Controller;
using LevelFrame;

namespace GolfLevel.View;

public sealed class FailScreen : FailScreenBase<LevelController>;
