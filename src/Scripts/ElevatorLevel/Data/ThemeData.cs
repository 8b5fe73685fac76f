/*
 * Carries the seven colours of one theme, which ThemeContainer.ApplyTheme writes into the
 * materials.
 */
namespace ElevatorLevel.Data;

public sealed record ThemeData(
    Color GroundColor,
    Color GroundHoleColor,
    Color WallColor,
    Color EverythingColor,
    Color PillarColor,
    Color ElevatorColor,
    Color ElevatorEmissionColor);
