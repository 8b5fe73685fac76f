/*
 * Gives this level its own view type, with CameraAndLightPlacer's behaviour unchanged.
 */
namespace BeadSortLevel.View;

public sealed class LevelView : Core.View.CameraAndLightPlacer;
