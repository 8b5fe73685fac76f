/*
 * Gives the computer level its own view type, with CameraAndLightPlacer's behaviour unchanged.
 */
namespace ComputerLevel.View;

public sealed class LevelView : Core.View.CameraAndLightPlacer;
