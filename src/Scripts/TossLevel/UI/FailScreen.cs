/*
 * Binds the inherited fail screen to this level type's LevelController and adds nothing.
 */
using LevelFrame;
using TossLevel.Controller;

namespace TossLevel.UI;

public sealed class FailScreen : FailScreenBase<LevelController>;
