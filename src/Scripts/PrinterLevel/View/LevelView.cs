/*
 * Gives the printer game its own view type, with all behaviour inherited from
 * CameraAndLightPlacer.
 */
using Core.View;

namespace PrinterLevel.View;

public sealed class LevelView : CameraAndLightPlacer;
