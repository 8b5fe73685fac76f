/*
 * Places the golf level's camera and light through its base class.
 */
using Core.View;

namespace GolfLevel.View;

public sealed class LevelView : CameraAndLightPlacer;
