/*
 * Colours a level by its index. Instance loads the asset on first use and keeps it; ApplyTheme
 * picks a ThemeData and writes its colours into the materials themselves, so whatever is drawn
 * with them changes together.
 */
namespace ElevatorLevel.Data;

/// <summary>Repaints the materials that the lobby and the car share.</summary>
public sealed class ThemeContainer : DataAsset
{
    public const string DIRECTORY = LevelContainer.DIRECTORY;

    private static ThemeContainer? _instance;

    internal Material _ground01 = null!;
    internal Material _groundHole = null!;
    internal Material _everything1 = null!;
    internal Material _wall01 = null!;
    internal Material _pillar = null!;
    internal Material _elevator = null!;
    internal ThemeData[] _themes = [];

    private int _currentThemeIndex;

    public static ThemeContainer Instance => _instance ??= Assets.Load<ThemeContainer>($"{DIRECTORY}/ThemeContainer");

    public void ApplyTheme(int levelIndex)
    {
        // The list starts over when it runs out: with three themes, level index 4 takes theme 1.
        // It needs at least one theme, or the lookup fails.
        _currentThemeIndex = Maths.Wrap(levelIndex, _themes.Length);
        var theme = _themes[_currentThemeIndex];
        _ground01.Color = theme.GroundColor;
        _groundHole.Color = theme.GroundHoleColor;
        _wall01.Color = theme.WallColor;
        _everything1.Color = theme.EverythingColor;
        _elevator.Color = theme.ElevatorColor;
        _pillar.Emission = theme.PillarColor;
        _elevator.Emission = theme.ElevatorEmissionColor;
    }
}
