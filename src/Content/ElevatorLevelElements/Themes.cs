/*
 * Holds the materials that the lobby, the soot and the wreck share, and the palettes that go with
 * them. Container hands those same instances to the ThemeContainer beside five themes, so the
 * scenery and the container refer to one set of materials. A piece that should follow the theme
 * must wear one of these instances, not a copy.
 */
using ElevatorLevel.Data;

namespace Tarrowin.Content.ElevatorRide;

/// <summary>The materials that change colour from level to level, and the colours they take.</summary>
internal static class Themes
{
    /// <summary>
    /// Lobby also writes the floor tiles' texture, scale and offset into this one.
    /// </summary>
    public static Material Ground { get; } = new() { Name = nameof(Ground), Gloss = 0 };
    public static Material Pit { get; } = new() { Name = nameof(Pit), Gloss = 0 };
    public static Material Wall { get; } = new() { Name = nameof(Wall), Gloss = 0 };
    public static Material Trim { get; } = new() { Name = nameof(Trim) };
    public static Material Pillar { get; } = new(Palette.Slate) { Name = nameof(Pillar) };
    public static Material Cabin { get; } = new() { Name = nameof(Cabin) };

    public static ThemeContainer Container() => new()
    {
        _ground01 = Ground,
        _groundHole = Pit,
        _wall01 = Wall,
        _everything1 = Trim,
        _pillar = Pillar,
        _elevator = Cabin,
        _themes =
        [
            Theme(ground: Palette.Sky.Light(0.5f), wall: Palette.Sun.Light(0.6f), trim: Palette.Slate, cabin: Palette.Sun),
            Theme(ground: Palette.Aqua.Light(0.1f), wall: Palette.Rose.Light(0.5f), trim: Palette.Slate, cabin: Palette.Tangerine),
            Theme(ground: Palette.Grape.Light(0.55f), wall: Palette.Aqua.Light(0.4f), trim: Palette.Grape, cabin: Palette.Mint),
            Theme(ground: Palette.Wood.Light(0.2f), wall: Palette.Sky.Light(0.6f), trim: Palette.Coral, cabin: Palette.Sky),
            Theme(ground: Palette.Rose.Light(0.35f), wall: Palette.Cloud, trim: Palette.Sky, cabin: Palette.Grape),
        ],
    };

    /// <summary>
    /// Three colours are derived, so a theme names only four: the hole lies 55% of the way from the
    /// ground to slate, and the pillars are the cabin at three quarters of its brightness.
    /// </summary>
    private static ThemeData Theme(Color ground, Color wall, Color trim, Color cabin) => new(
        GroundColor: ground,
        GroundHoleColor: Color.Lerp(ground, Palette.Slate, 0.55f),
        WallColor: wall,
        EverythingColor: trim,
        PillarColor: Dimmed(cabin, 0.75f),
        ElevatorColor: cabin,
        ElevatorEmissionColor: Dimmed(cabin, 0.15f));

    /// <summary>
    /// Scales red, green and blue alike: 0.8 at a share of 0.75 becomes 0.6.
    /// </summary>
    private static Color Dimmed(Color color, float share) => color * new Color(share, share, share);
}
