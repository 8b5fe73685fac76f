/*
 * Inherits all its behaviour from CameraAndLightPlacer and adds none.
 */
namespace PhoneLevel.View;

public sealed class LevelView : Core.View.CameraAndLightPlacer;
